/*
 * Turns one bound type into Lua source that holds only annotations, an empty table and empty
 * functions, for a language server to read. Write picks the enum or the class form, and everything
 * is appended to one StringBuilder, so an instance is meant for a single call. For a class the
 * order matters: description, class line, fields, operators and constructor overloads form one
 * unbroken block above the table they describe, and the functions follow. AnnotationTypes spells
 * the types and may queue generic ones in its Reached while doing so, so writing one type can call
 * for more.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Lorvane.Lua;

/// <summary>Writes the annotations of one type, with its members in a stable order.</summary>
/// <param name="extensions">The extension methods of other types that take this one as their receiver.</param>
internal sealed class AnnotationWriter(
    LuaCatalog catalog, AnnotationTypes types, Summaries summaries, Nullability nullability, TypeBinding binding,
    IEnumerable<Extension> extensions)
{
    private const int Width = 120;

    /// <summary>
    /// Filled in order by Line; nothing that is written is changed later.
    /// </summary>
    private readonly StringBuilder text = new();
    private readonly string name = types.Class(binding.Type);
    /// <summary>
    /// Differs from name only for the collection shapes, whose class name and method table are
    /// spelled apart.
    /// </summary>
    private readonly string table = types.Table(binding.Type);

    public string Write()
    {
        if (binding.Type.IsEnum)
            WriteEnum();
        else
            WriteClass();
        return text.ToString();
    }

    /// <summary>
    /// Ordinal order keeps the output the same under any culture. Overloads of one name stay in
    /// their given order, on which Callable depends.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, T>> Sorted<T>(Dictionary<string, T> members) =>
        members.OrderBy(member => member.Key, StringComparer.Ordinal);

    private void Line(string line) => text.Append(line).Append('\n');

    // A description sits right above what it describes, where an editor finds it, wrapped to a readable width.
    private void Describe(string? summary, string indent = "")
    {
        if (summary is null)
            return;
        var line = new StringBuilder(indent + "---");
        foreach (string word in summary.Split(' '))
        {
            // The first test asks whether the line holds a word yet. Without it, a word too long
            // for the width would leave an empty line above it; as it is, such a word gets a line
            // of its own, uncut.
            if (line.Length > indent.Length + 3 && line.Length + 1 + word.Length > Width)
            {
                Line(line.ToString());
                line.Clear().Append(indent).Append("---");
            }

            line.Append(' ').Append(word);
        }

        Line(line.ToString());
    }

    private void WriteEnum()
    {
        Describe(summaries.Of(binding.Type));
        Line($"---@enum {name}\n{name} = {{");
        foreach (string member in Enum.GetNames(binding.Type))
        {
            // A decimal holds the values of every underlying type, from negative long to the
            // largest ulong, so one conversion serves all enums.
            decimal value = Convert.ToDecimal(Enum.Parse(binding.Type, member), CultureInfo.InvariantCulture);
            // A Lua keyword can't be a bare key in a table, so a member named end becomes ["end"]
            // and keeps its real name, where a parameter would become end_.
            string key = AnnotationTypes.Identifier(member) == member ? member : $"[\"{member}\"]";
            Describe(summaries.OfField(binding.Type, member), "  ");
            Line(FormattableString.Invariant($"  {key} = {value},"));
        }

        Line("}");
    }

    private void WriteClass()
    {
        LuaMembers members = binding.Members;
        // A base that is spelled only as any or userdata names no class to inherit from, so
        // object's class takes its place. Without a base the name is not used at all.
        string parent = binding.Base is { } known && types.Of(known.Type) is not ("any" or "userdata") and var named
            ? named
            : types.Class(typeof(object));
        Describe(Summary());
        Line(binding.Base is null ? $"---@class {name}" : $"---@class {name}: {parent}");
        foreach ((string member, Field field) in Sorted(members.Instance.Fields))
            WriteField(member, binding.HasLowerCaseFields ? TypeNames.LowerFirst(member) : member, field, "");
        foreach ((string member, Field field) in Sorted(members.Static.Fields))
            WriteField(member, member, field, " static");
        // A dictionary answers a missing key with nil, as a table does.
        bool isMap = binding.Type.IsAssignableTo(typeof(System.Collections.IDictionary)) || binding.Type
            .GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() is var open
                && (open == typeof(IDictionary<,>) || open == typeof(IReadOnlyDictionary<,>)));
        // Only an indexer with a single key fits this form. For a map from string to int it gives
        // [string] integer?, and for a list's int key and string item [integer] string.
        foreach (Overload get in members.Instance.Methods.GetValueOrDefault(LuaMembers.IndexGetter) ?? [])
        {
            if (get.Parameters is [var key])
                Line($"---@field [{types.Of(key.Type)}] {types.OrNil(get.Results[0], isMap)}");
        }

        WriteOperators();
        foreach (Overload constructor in members.Constructors)
            Line("---@overload " + types.Signature(constructor.Parameters, constructor.Results));
        // An exported type's table has a dotted path under CS and is assigned there; any other is
        // a local, so it adds no global name.
        Line(catalog.IsExported(binding.Type) ? $"{table} = {{}}" : $"local {table} = {{}}");

        foreach ((string member, List<Overload> overloads) in Sorted(members.Instance.Methods))
        {
            foreach (Overload overload in Callable(overloads))
                WriteFunction($"{table}:{member}", member, overload.Parameters, overload.Results);
        }
        foreach ((string member, List<Overload> overloads) in Sorted(members.Static.Methods))
        {
            // Operators are reached through Lua's own syntax, and WriteOperators has already
            // announced those that have a form there.
            if (member.StartsWith("op_", StringComparison.Ordinal))
                continue;
            foreach (Overload overload in Callable(overloads))
                WriteFunction($"{table}.{member}", member, overload.Parameters, overload.Results);
        }

        // Under the receiver, where an editor looks for what an object can do. A Lua string or number has none.
        bool isObject = types.Of(binding.Type).StartsWith("CS.", StringComparison.Ordinal);
        foreach (Extension extension in
            extensions.Where(_ => isObject).OrderBy(each => each.Member, StringComparer.Ordinal))
        {
            // The colon passes the receiver, so it is cut from the parameters shown. The extension
            // goes along because descriptions and nullability are looked up by its owner and its
            // full parameter list.
            WriteFunction($"{table}:{extension.Member}", extension.Member, extension.Overload.Parameters[1..],
                extension.Overload.Results, extension);
        }
    }

    // Of overloads that take the same arguments, the first is always the one called, such as the dictionary's
    // Remove(key) before the Remove(key, out value) that would give the value too.
    internal static IEnumerable<Overload> Callable(List<Overload> overloads) => overloads.Where((overload, i) =>
        !overloads.Take(i).Any(earlier =>
            earlier.Parameters.Select(Kind).SequenceEqual(overload.Parameters.Select(Kind))));

    /// <summary>
    /// Names and results are left out, as a call can't choose between overloads by them.
    /// </summary>
    private static (Type, LuaArity) Kind(LuaParameter parameter) => (parameter.Type, parameter.Arity);

    // Scripts can hold an object of an abstract type, but only ever one of a type derived from it.
    private string? Summary()
    {
        string? summary = CollectionShapes.ByBinding(binding.Type)?.Summary ?? summaries.Of(binding.Type)
            ?? ForeignSummaries.Of(binding.Type);
        // Reflection reports static classes as both abstract and sealed, and interfaces as
        // abstract, so both are kept from the note about derived types.
        if (!binding.Type.IsAbstract || binding.Type.IsSealed || binding.Type.IsInterface)
            return summary;
        const string Abstract = "Abstract: every object of it is of a derived type, so it is never constructed, and "
            + "`AddComponent` refuses it.";
        return summary is null ? Abstract : $"{summary} {Abstract}";
    }

    /// <summary>
    /// The member's .NET name is what the lookups need, while shown is what scripts write: Count
    /// may be shown as count. A field without a setter is marked read-only.
    /// </summary>
    private void WriteField(string member, string shown, Field field, string note)
    {
        Describe(summaries.OfField(binding.Type, member));
        string type = types.OrNil(
            field.Type, nullability.OfField(binding.Type, member), nullability.OfFieldType(binding.Type, member));
        Line($"---@field {shown} {type}{note}{(field.Set is null ? " read-only" : "")}");
    }

    private void WriteOperators()
    {
        foreach ((string member, List<Overload> overloads) in Sorted(binding.Members.Static.Methods))
        {
            // Methods with no Lua event are passed over, and so are the comparisons. The event's
            // two underscores are cut below, so __add is written as add.
            if (Metatables.OperatorEvent(member) is not { } known || known is "__lt" or "__le")
                continue;
            // The annotation takes the class itself as the left operand, so an overload such as
            // number * vector, which has it only on the right, is left out. A unary operator has
            // one parameter and gets no operand in brackets.
            foreach (Overload overload in overloads.Where(overload => overload.Parameters[0].Type == binding.Type))
            {
                string operand = overload.Parameters is [_, var right] ? $"({types.Of(right.Type)})" : "";
                Line($"---@operator {known[2..]}{operand}: {types.Of(overload.Results[0])}");
            }
        }
    }

    private void WriteFunction(
        string path, string member, LuaParameter[] parameters, Type[] results, Extension? extension = null)
    {
        // The blank line parts this function's annotations from whatever stands above, so they
        // can't be read as one block.
        Line("");
        LuaParameter[] declared = extension?.Overload.Parameters ?? parameters;
        Type owner = extension?.Owner ?? binding.Type;
        Describe(summaries.OfMethod(owner, member, declared));
        NullabilityInfo?[] annotations = nullability.OfParameters(owner, member, declared);
        bool[] refusesNil = nullability.RefusesNil(owner, member, declared);
        foreach ((LuaParameter parameter, int i) in parameters.Select((parameter, i) => (parameter, i)))
        {
            // Nullability is indexed by the declared parameters, which for an extension include
            // the receiver. With three declared and two shown, the shown 0 and 1 are the declared
            // 1 and 2; for other methods the offset is zero.
            int place = i + declared.Length - parameters.Length;
            // Scripts may leave out an optional argument, which arrives as nil. Where the method
            // refuses nil the parameter is shown as required, without the question mark.
            LuaParameter shown = parameter.Arity == LuaArity.Optional && refusesNil.ElementAtOrDefault(place)
                ? parameter with { Arity = LuaArity.One }
                : parameter;
            Line("---@param " + types.Parameter(shown, " ", annotations.ElementAtOrDefault(place)));
        }
        bool[] nullable = nullability.OfResults(owner, member, declared, results);
        // One line for each result, in order, since a Lua function can return several values.
        for (int i = 0; i < results.Length; i++)
            Line("---@return " + types.OrNil(results[i], nullable[i]));
        // These must match the names in the param lines above, which also go through Identifier,
        // or the server could not pair them: a parameter named end is end_ in both.
        IEnumerable<string> names = parameters.Select(parameter =>
            parameter.Arity == LuaArity.Rest ? "..." : AnnotationTypes.Identifier(parameter.Name));
        Line($"function {path}({string.Join(", ", names)}) end");
    }
}

/// <summary>An extension method, by the type that declares it.</summary>
internal sealed record Extension(Type Owner, string Member, Overload Overload);
