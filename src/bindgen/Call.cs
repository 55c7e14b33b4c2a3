/*
 * Turns one signature into the C# source text that registers it. The constructor walks the
 * parameters once and fills the lists of descriptions, locals, outputs and arguments. The caller
 * builds an expression from the arguments, and Registration joins the lists around it. All pieces
 * are strings, so nothing is read or pushed until the generated code runs.
 */
using Microsoft.CodeAnalysis;

namespace Lorvane.Bindgen;

/// <summary>The code that describes one signature, reads its arguments off the stack and pushes its results.</summary>
internal sealed class Call
{
    private readonly List<string> described = [];
    private readonly List<string> locals = [];
    private readonly List<(string Name, string Type)> outputs = [];

    /// <param name="slot">Where the first argument is.</param>
    public Call(IEnumerable<IParameterSymbol> parameters, int slot)
    {
        foreach (IParameterSymbol parameter in parameters)
        {
            string type = parameter.Type.Code(), local = "p" + parameter.Ordinal;
            if (parameter.RefKind is RefKind.Out or RefKind.Ref)
                outputs.Add((local, type));
            if (parameter.RefKind == RefKind.Out)
            {
                // An out parameter is not described and uses no slot. For (int a, out int b, int
                // c) from slot 1, a reads slot 1 and c reads slot 2.
                Arguments.Add($"out {type} {local}");
                continue;
            }

            string read = Input(parameter, slot++);
            if (parameter.RefKind == RefKind.None)
            {
                Arguments.Add(read);
                continue;
            }

            locals.Add($"var {local} = {read}; ");
            // Operands stand in an expression such as p0 + p1, where C# allows no modifier before
            // them.
            bool isOperand = parameter.ContainingSymbol is IMethodSymbol { MethodKind: MethodKind.UserDefinedOperator };
            Arguments.Add((isOperand ? "" : parameter.RefKind == RefKind.Ref ? "ref " : "in ") + local);
        }
    }

    public List<string> Arguments { get; } = [];

    public string ArgumentList => string.Join(", ", Arguments);

    public static string Read(ITypeSymbol type, ISymbol owner, int slot) =>
        $"s.Get<{type.Code()}>({slot}{(type.TakesNil(owner) ? ", default" : "")})";

    /// <summary>The parameters, results and body to register, for an expression that uses the arguments.</summary>
    public string Registration(string expression, ITypeSymbol? result)
    {
        List<string> results = [.. outputs.Select(output => output.Type)];
        if (result is not null)
        {
            results.Insert(0, result.Code());
            expression = $"s.Return<{result.Code()}>({expression})";
        }

        // Pushed after the expression has run, when the outputs hold their final values, and in
        // the order of their types in results.
        string pushes = string.Concat(outputs.Select(output => $"s.Push({output.Name}); "));
        // A bare expression is enough only with a result and no locals or outputs. A result plus
        // one ref parameter needs the block, which ends in return 2; a void call without outputs
        // ends in return 0.
        string body = result is not null && locals.Count + outputs.Count == 0
            ? expression
            : $"{{ {string.Concat(locals)}{expression}; {pushes}return {results.Count}; }}";
        string types = string.Join(", ", results.Select(type => $"typeof({type})"));
        return $"[{string.Join(", ", described)}], [{types}], static s => {body}";
    }

    private string Input(IParameterSymbol parameter, int slot)
    {
        ITypeSymbol type = parameter.Type;
        if (parameter.IsParams && type is IArrayTypeSymbol array)
        {
            // A params array is described by its element type, not as an array.
            Describe(array.ElementType, ", LuaArity.Rest");
            return $"s.Rest<{array.ElementType.Code()}>({slot})";
        }

        bool optional = parameter.IsOptional || type.TakesNil(parameter);
        Describe(type, optional ? ", LuaArity.Optional" : "");
        return $"s.Get<{type.Code()}>({slot}{(optional ? ", " + parameter.DefaultCode() : "")})";

        void Describe(ITypeSymbol each, string arity) =>
            described.Add($"new(\"{parameter.Name}\", typeof({each.Code()}){arity})");
    }
}
