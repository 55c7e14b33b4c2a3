using Google.Protobuf.Reflection;

namespace Lorvane.Lua;

/// <summary>A message or an enum as its file declares it, under its full name.</summary>
internal sealed record Declaration(string Name, bool IsProto3, DescriptorProto? Message, EnumDescriptorProto? Enum)
{
    public static IEnumerable<Declaration> AllIn(FileDescriptorProto file) =>
        file.Syntax is null or "" or "proto2" or "proto3"
            ? Within(file.Package, file.Syntax == "proto3", file.MessageTypes, file.EnumTypes)
            : throw new LuaException($"{file.Name}: the syntax is '{file.Syntax}', not proto2 or proto3");

    public static string Qualify(string? scope, string name) => string.IsNullOrEmpty(scope) ? name : $"{scope}.{name}";

    private static IEnumerable<Declaration> Within(
        string? scope, bool proto3, List<DescriptorProto> messages, List<EnumDescriptorProto> enums)
    {
        foreach (EnumDescriptorProto declared in enums)
            yield return new Declaration(Qualify(scope, declared.Name), proto3, null, declared);

        foreach (DescriptorProto message in messages)
        {
            string name = Qualify(scope, message.Name);
            yield return new Declaration(name, proto3, message, null);
            foreach (Declaration nested in Within(name, proto3, message.NestedTypes, message.EnumTypes))
                yield return nested;
        }
    }
}
