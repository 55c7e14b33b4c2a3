using Google.Protobuf.Reflection;

namespace Lorvane.Lua;

/// <summary>
/// A message, an enum or an extension as its file declares it, under its full name. An extension's scope is where
/// the names that it mentions are sought from.
/// </summary>
internal sealed record Declaration(
    string Name,
    bool IsProto3,
    DescriptorProto? Message,
    EnumDescriptorProto? Enum,
    FieldDescriptorProto? Extension = null,
    string Scope = "")
{
    public static IEnumerable<Declaration> AllIn(FileDescriptorProto file) =>
        file.Syntax is null or "" or "proto2" or "proto3"
            ? Within(file.Package ?? "", file.Syntax == "proto3", file.MessageTypes, file.EnumTypes, file.Extensions)
            : throw new LuaException($"{file.Name}: the syntax is '{file.Syntax}', not proto2 or proto3");

    public static string Qualify(string? scope, string name) => string.IsNullOrEmpty(scope) ? name : $"{scope}.{name}";

    private static IEnumerable<Declaration> Within(
        string scope,
        bool proto3,
        List<DescriptorProto> messages,
        List<EnumDescriptorProto> enums,
        List<FieldDescriptorProto> extensions)
    {
        foreach (EnumDescriptorProto declared in enums)
            yield return new Declaration(Qualify(scope, Named(scope, declared.Name, "an enum")), proto3, null, declared);

        foreach (FieldDescriptorProto extension in extensions)
        {
            string name = Named(scope, extension.Name, $"an extension of {extension.Extendee}");
            if (string.IsNullOrEmpty(extension.Extendee))
                throw new LuaException($"{Qualify(scope, name)}: the extension names no message to extend");
            yield return new Declaration(Qualify(scope, name), proto3, null, null, extension, scope);
        }

        foreach (DescriptorProto message in messages)
        {
            string name = Qualify(scope, Named(scope, message.Name, "a message"));
            yield return new Declaration(name, proto3, message, null);
            foreach (Declaration nested in Within(name, proto3, message.NestedTypes, message.EnumTypes, message.Extensions))
                yield return nested;
        }
    }

    // Nothing could find or encode a nameless declaration, and a set that holds one is damaged.
    private static string Named(string scope, string? name, string what) => string.IsNullOrEmpty(name)
        ? throw new LuaException($"{(scope.Length > 0 ? scope + ": " : "")}{what} has no name")
        : name;
}
