/*
 * Answers questions about Roslyn symbols and spells types and default values as C# source. The
 * methods keep no state and build on one another: the inheritance tests walk SelfAndBases, and
 * Obstacle passes a member's types to IsUnsafe.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lorvane.Bindgen;

/// <summary>Questions about symbols, and their spelling in generated code.</summary>
internal static class Symbols
{
    /// <summary>
    /// Names start with global::, so they resolve whatever the generated code imports. The format
    /// drops the ? of nullable reference types, which typeof would reject.
    /// </summary>
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public static IEnumerable<INamedTypeSymbol> SelfAndBases(this INamedTypeSymbol type)
    {
        // An interface has no BaseType, so it yields only itself.
        for (INamedTypeSymbol? owner = type; owner is not null; owner = owner.BaseType)
            yield return owner;
    }

    public static bool IsOrDerivesFrom(this INamedTypeSymbol type, INamedTypeSymbol other) =>
        type.SelfAndBases().Concat(type.AllInterfaces).Contains(other, SymbolEqualityComparer.Default);

    /// <summary>Whether a value of this type could also be an <paramref name="other"/>.</summary>
    public static bool MayBeOne(this INamedTypeSymbol type, INamedTypeSymbol other) =>
        type.TypeKind == TypeKind.Interface
        || other.IsOrDerivesFrom(type)
        || type.IsOrDerivesFrom(other)
        || (other.TypeKind == TypeKind.Interface && !type.IsSealed);

    /// <summary>
    /// The containing type counts because Inner in Outer&lt;T&gt;.Inner has no type arguments of
    /// its own, yet is still open.
    /// </summary>
    public static bool IsOpenGeneric(this INamedTypeSymbol type) =>
        type.IsUnboundGenericType || type.TypeArguments.Any(argument => argument is ITypeParameterSymbol)
        || type.ContainingType?.IsOpenGeneric() == true;

    /// <summary>
    /// Compares the whole first part of the namespace, so System.Text matches and Systems.Text does
    /// not.
    /// </summary>
    public static bool IsFromFramework(this ISymbol symbol) =>
        symbol.ContainingNamespace.ToDisplayString().Split('.')[0] == nameof(System);

    /// <summary>Whether a script may pass nil, going by the nullable annotations.</summary>
    public static bool TakesNil(this ITypeSymbol type, ISymbol owner) => type.IsValueType
        ? type.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T
        : type.NullableAnnotation != NullableAnnotation.NotAnnotated
            || owner.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "AllowNullAttribute");

    public static string DefaultCode(this IParameterSymbol parameter)
    {
        // A float widens to double here, and the cast below brings back the same float. Null
        // stands both for no default and for a default of null.
        string? literal = (parameter.HasExplicitDefaultValue ? parameter.ExplicitDefaultValue : null) switch
        {
            null => null,
            float number => Literal(number),
            double number => Literal(number),
            decimal number => number.ToString(CultureInfo.InvariantCulture) + "m",
            object other => SymbolDisplay.FormatPrimitive(other, quoteStrings: true, useHexadecimalNumbers: false),
        };
        // An enum's default arrives as its underlying number, so it needs the cast; the brackets
        // keep (Color)(-1) from being parsed as a subtraction.
        return literal is null ? "default" : $"({parameter.Type.Code()})({literal})";
    }

    /// <summary>Why a member cannot be bound; null if it can.</summary>
    public static string? Obstacle(this ISymbol member) => member switch
    {
        IMethodSymbol { IsGenericMethod: true } => "it is generic",
        IMethodSymbol { RefKind: not RefKind.None } => "it returns a reference",
        IMethodSymbol method => Obstacle(method.ReturnType, method.Parameters),
        IPropertySymbol property => Obstacle(property.Type, property.Parameters),
        IFieldSymbol field => Obstacle(field.Type, []),
        IEventSymbol raised => Obstacle(raised.Type, []),
        _ => null,
    };

    /// <summary>
    /// The result is tested before the parameters, so it is the one named when several types are
    /// unfit.
    /// </summary>
    private static string? Obstacle(ITypeSymbol result, IEnumerable<IParameterSymbol> parameters) =>
        parameters.Select(parameter => parameter.Type).Prepend(result).FirstOrDefault(IsUnsafe) is { } type
            ? $"'{type}' cannot cross into Lua"
            : null;

    /// <summary>
    /// Ref structs such as Span&lt;T&gt; cannot be boxed or kept on the heap, and typeof(dynamic)
    /// does not compile.
    /// </summary>
    private static bool IsUnsafe(ITypeSymbol type) =>
        type.IsRefLikeType
        || type.TypeKind is TypeKind.Pointer or TypeKind.FunctionPointer or TypeKind.Dynamic
        || type.SpecialType is SpecialType.System_IntPtr or SpecialType.System_UIntPtr;

    /// <summary>
    /// NaN and the infinities have no literal form. The invariant culture keeps the decimal point a
    /// point, and the suffix makes 1 a double, "1d".
    /// </summary>
    private static string Literal(double number) =>
        double.IsNaN(number) ? "double.NaN"
        : double.IsInfinity(number) ? number > 0 ? "double.PositiveInfinity" : "double.NegativeInfinity"
        : number.ToString("R", CultureInfo.InvariantCulture) + "d";
}
