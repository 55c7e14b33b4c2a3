using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>One way to use a member from Lua: an overload, or the reading or the writing of a field.</summary>
/// <param name="Class">The class table that it is used on; null when it needs an object.</param>
/// <param name="Write">Gives the Lua code from that of the receiver and of the arguments.</param>
internal sealed record ExportedMember(
    Type Owner, string? Class, LuaParameter[] Parameters, Type[] Results, Func<string, string[], string> Write)
{
    /// <summary>The members of the exported types, and of the collections and signals that those hand out.</summary>
    public static List<ExportedMember> All(LuaCatalog catalog)
    {
        List<Type> types = [.. catalog.Exports.Select(export => export.Type)];
        List<ExportedMember> all = [];
        for (int i = 0; i < types.Count; i++)
        {
            ExportedMember[] members = [.. Of(catalog, types[i])];
            all.AddRange(members);
            types.AddRange([.. members.SelectMany(member => member.Results).Except(types)]);
        }

        return all;
    }

    private static IEnumerable<ExportedMember> Of(LuaCatalog catalog, Type type)
    {
        TypeBinding binding = catalog.Bind(type);
        IEnumerable<ExportedMember> members = type.IsEnum ? [] : Of(binding, binding.Members.Instance, null);
        if (type.IsEnum || catalog.Find(type) is not { } export)
            return members;

        string path = "CS." + export.Path;
        return binding.Members.Constructors
            .Select(each => new ExportedMember(type, path, each.Parameters, each.Results, Call))
            .Concat(Of(binding, binding.Members.Static, path))
            .Concat(members);
    }

    private static IEnumerable<ExportedMember> Of(TypeBinding binding, MemberSet set, string? path)
    {
        foreach ((string name, Field field) in set.Fields)
        {
            if (field.Get is not null)
                yield return new(binding.Type, path, [], [field.Type], (on, _) => $"({on})['{name}']");
            if (field.Set is not null)
            {
                yield return new(binding.Type, path, [new(name, field.Type)], [], (on, values) =>
                    $"set({string.Join(", ", [on, $"'{name}'", .. values])})");
            }
        }

        foreach ((string name, List<Overload> overloads) in set.Methods)
        {
            foreach (Overload overload in overloads)
            {
                yield return new(binding.Type, path, overload.Parameters, overload.Results, (on, values) =>
                    path is null ? Call("call", [on, $"'{name}'", .. values]) : Call($"{on}['{name}']", values));
            }
        }
    }

    private static string Call(string function, string[] arguments) => $"{function}({string.Join(", ", arguments)})";
}
