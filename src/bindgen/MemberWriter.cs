/*
 * Turns one exported type into the text of C# registration calls on `m`. Write walks the members,
 * keeps those that IsWanted accepts and asks Obstacle whether each can cross into Lua; one that
 * cannot becomes an error in the shared ExportSet, or is dropped if it comes from the framework.
 * The rest go to a writer for their kind, which builds an expression, on Target where it needs an
 * owner, and appends it through Line. Extensions fills up along the way, so read it after Write,
 * and call Write once per instance, as its buffer is not cleared.
 */
using System.Text;
using Microsoft.CodeAnalysis;

namespace Lorvane.Bindgen;

/// <summary>Writes one line for each member of an exported type; choosing among them is left to the runtime.</summary>
internal sealed class MemberWriter(ExportSet exports, Export export)
{
    /// <summary>
    /// An operator without an entry is not bound. Inequality and greater-than have none; Lua itself
    /// works out ~= from == and &gt; from &lt; with the sides swapped. Subtraction and negation
    /// share a sign, and WriteMethod tells them apart by the number of arguments.
    /// </summary>
    private static readonly Dictionary<string, string> Operators = new()
    {
        ["op_Addition"] = "+",
        ["op_Subtraction"] = "-",
        ["op_Multiply"] = "*",
        ["op_Division"] = "/",
        ["op_Modulus"] = "%",
        ["op_UnaryNegation"] = "-",
        ["op_Equality"] = "==",
        ["op_LessThan"] = "<",
        ["op_LessThanOrEqual"] = "<=",
        ["op_BitwiseAnd"] = "&",
        ["op_BitwiseOr"] = "|",
        ["op_ExclusiveOr"] = "^",
        ["op_OnesComplement"] = "~",
    };

    private readonly StringBuilder lines = new();
    private readonly INamedTypeSymbol type = export.Type;

    /// <summary>The names of the extension methods that were written.</summary>
    public SortedSet<string> Extensions { get; } = new(StringComparer.Ordinal);

    public string Write()
    {
        if (type.TypeKind is TypeKind.Enum or TypeKind.Delegate)
            return "";
        // A class adds its bases' members only until an exported base, Object or ValueType; an
        // interface adds those of all its inherited interfaces, even exported ones.
        foreach (ISymbol member in Owners().SelectMany(owner => owner.GetMembers()).Where(IsWanted))
        {
            if (member.Obstacle() is not { } obstacle)
            {
                Write(member);
            }
            else if (!member.IsFromFramework())
            {
                // A member inherited from a referenced assembly has no place in source, so its
                // error points at the export instead.
                Location? location = member.Locations.FirstOrDefault(place => place.IsInSource) ?? export.Location;
                exports.Errors.Add(Diagnostic.Create(Faults.Unbindable, location, member, obstacle));
            }
        }

        return lines.ToString();
    }

    private static bool IsPublic(ISymbol? member) => member?.DeclaredAccessibility == Accessibility.Public;

    private static string FieldKind(ISymbol member) => member.IsStatic ? "StaticField" : "Field";

    /// <summary>The type and its bases, up to the first one that has bindings of its own.</summary>
    private IEnumerable<INamedTypeSymbol> Owners() => (type.TypeKind == TypeKind.Interface
        ? type.AllInterfaces
        : type.SelfAndBases().Skip(1).TakeWhile(owner => !exports.Contains(owner)
            && owner.SpecialType is not (SpecialType.System_Object or SpecialType.System_ValueType))).Prepend(type);

    // An override is reached through the member that it overrides.
    private bool IsWanted(ISymbol member)
    {
        if (!IsPublic(member) || member.IsOverride || exports.IsHidden(member) || export.Hides(member))
            return false;
        // C# allows calls to these only through a type parameter, so a generated call on the
        // interface's name would not compile.
        if (member.IsStatic && (member.IsAbstract || member.IsVirtual))
            return false;
        if (member.IsFromFramework() && member.Name.Contains("Unsafe"))
            return false;
        // Constructors count only when the type itself declares them, and an implicit default one
        // passes. Property and event accessors are methods too, but not Ordinary ones, so they are
        // bound only through their property or event. Nested types fall to the last arm and are
        // refused.
        return member switch
        {
            IMethodSymbol { MethodKind: MethodKind.Constructor } =>
                SymbolEqualityComparer.Default.Equals(member.ContainingType, type) && IsConstructible(),
            IMethodSymbol { MethodKind: MethodKind.UserDefinedOperator } => Operators.ContainsKey(member.Name),
            IMethodSymbol method =>
                method is { MethodKind: MethodKind.Ordinary, CanBeReferencedByName: true, IsImplicitlyDeclared: false },
            _ => member is IFieldSymbol or IPropertySymbol or IEventSymbol,
        };
    }

    // A base that hides all its constructors keeps scripts from constructing anything that derives from it.
    private bool IsConstructible() => !type.IsAbstract
        && !type.SelfAndBases().Any(owner => owner.IsAbstract && owner.InstanceConstructors is { Length: > 0 } all
            && all.All(exports.IsHidden))
        && !type.SelfAndBases().SelectMany(owner => owner.GetMembers())
            .Any(member => member is IPropertySymbol { IsRequired: true } or IFieldSymbol { IsRequired: true });

    private void Write(ISymbol member)
    {
        switch (member)
        {
            case IMethodSymbol method:
                WriteMethod(method);
                break;
            case IPropertySymbol { IsIndexer: true } indexer:
                WriteIndexer(indexer);
                break;
            case IPropertySymbol property:
                WriteField(property, property.Type, IsPublic(property.GetMethod), Setter(property));
                break;
            case IFieldSymbol field:
                // Neither kind can be assigned to, and a null assignment leaves the setter out of
                // the line.
                bool isFixed = field.IsReadOnly || field.IsConst;
                WriteField(field, field.Type, readable: true, isFixed ? null : Assignment(field, field.Type));
                break;
            case IEventSymbol raised:
                WriteEvent(raised);
                break;
        }
    }

    private void WriteMethod(IMethodSymbol method)
    {
        // The number is the index of the first argument. An instance method has its receiver at 1,
        // so its arguments start at 2, as do a constructor's, which is not static either. An
        // extension method is static, so its receiver is read as an ordinary argument at 1.
        var call = new Call(method.Parameters, method.IsStatic ? 1 : 2);
        if (method.MethodKind == MethodKind.Constructor)
        {
            Line($"Constructor({call.Registration($"new {type.Code()}({call.ArgumentList})", type)})");
            return;
        }

        // One argument gives a prefix form such as "-a", two give "a - b". The @ lets a member
        // whose name is a C# keyword compile.
        string expression = method.MethodKind != MethodKind.UserDefinedOperator
            ? $"{Target(method)}.@{method.Name}({call.ArgumentList})"
            : call.Arguments.Count == 1
                ? Operators[method.Name] + call.Arguments[0]
                : string.Join($" {Operators[method.Name]} ", call.Arguments);
        if (method.IsExtensionMethod)
            Extensions.Add(method.Name);
        // Extension methods are static as well, so they must be tested for first.
        string kind = method.IsExtensionMethod ? "Extension" : method.IsStatic ? "StaticMethod" : "Method";
        ITypeSymbol? result = method.ReturnsVoid ? null : method.ReturnType;
        Line($"{kind}(\"{method.Name}\", {call.Registration(expression, result)})");
    }

    private void WriteIndexer(IPropertySymbol indexer)
    {
        var get = new Call(indexer.Parameters, 2);
        string element = $"{Target(indexer)}[{get.ArgumentList}]";
        if (IsPublic(indexer.GetMethod))
            Line($"Method(\"get_Item\", {get.Registration(element, indexer.Type)})");
        if (indexer.SetMethod is { IsInitOnly: false } setter && IsPublic(setter))
        {
            // The setter's parameters are the keys followed by the value: with one key, the key is
            // at 2 and the value, taken by Last, at 3.
            var set = new Call(setter.Parameters, 2);
            Line($"Method(\"set_Item\", {set.Registration($"{element} = {set.Arguments.Last()}", null)})");
        }
    }

    private void WriteEvent(IEventSymbol raised)
    {
        string handle = $"LuaEvent<{raised.Type.Code()}>";
        string access = $"{(raised.IsStatic ? Target(raised) : "self")}.@{raised.Name}";
        // The target is read once, before the handle is made, so that subscribing and
        // unsubscribing later act on the same object instead of reading `s` again.
        string self = raised.IsStatic ? "" : $"var self = {Target(raised)}; ";
        Line($"{FieldKind(raised)}(\"{raised.Name}\", typeof({handle}), static s => "
            + $"{{ {self}return s.Return(new {handle}(h => {access} += h, h => {access} -= h)); }})");
    }

    private void WriteField(ISymbol member, ITypeSymbol valueType, bool readable, string? assignment)
    {
        // A property without a public getter still needs something in the getter's place, hence
        // the word null; a missing setter is simply left off.
        string get = readable ? $"static s => s.Return({Target(member)}.@{member.Name})" : "null";
        string set = assignment is null ? "" : $", static s => {{ {assignment}; return 0; }}";
        Line($"{FieldKind(member)}(\"{member.Name}\", typeof({valueType.Code()}), {get}{set})");
    }

    private string? Setter(IPropertySymbol property)
    {
        if (property.SetMethod is not { } setter || !IsPublic(setter))
            return null;
        if (!setter.IsInitOnly)
            return Assignment(property, property.Type);
        // A script's struct is its own copy, so it may change even one that C# treats as immutable.
        string value = Call.Read(property.Type, property, 3);
        // A `with` expression may set an init-only member, and the ref local puts the changed
        // value back where it was read. In a class such a property stays read-only.
        return type.IsValueType
            ? $"ref var self = ref {Target(property)}; self = self with {{ @{property.Name} = {value} }}"
            : null;
    }

    /// <summary>
    /// The value is at index 3 for static members too, unlike the arguments of methods, which move
    /// down when there is no receiver.
    /// </summary>
    private string Assignment(ISymbol member, ITypeSymbol valueType) =>
        $"{Target(member)}.@{member.Name} = {Call.Read(valueType, member, 3)}";

    private string Target(ISymbol member)
    {
        string owner = member.ContainingType.Code();
        // The first case that fits wins, so the order matters: whatever derives from the removable
        // type would also pass MayBeOne, and must get its Live check before that. MayBeOne then
        // picks out owners, such as interfaces, whose static type cannot tell whether the object
        // is removable. Liveness members are read without that check.
        return member.IsStatic ? owner
            : type.IsValueType ? $"s.SelfValue<{owner}>()"
            : exports.Liveness.Contains(member, SymbolEqualityComparer.Default) ? $"s.Get<{owner}>(1)"
            : exports.Removable is not { } removable ? $"s.SelfOfType<{owner}>()"
            : member.ContainingType.IsOrDerivesFrom(removable) ? $"Live(s.SelfOfType<{owner}>())"
            : member.ContainingType.MayBeOne(removable) ? $"s.Self<{owner}>()"
            : $"s.SelfOfType<{owner}>()";
    }

    private void Line(string call) => lines.Append("            m.").Append(call).Append(";\n");
}
