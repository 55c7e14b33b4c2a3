/*
 * Works on the parsed JSON tree rather than on its text, so the result is always well-formed. Next
 * clones the tree, makes one to three edits and serializes the clone. An edit either swaps a
 * number for another or puts a component into an object found under a "components" key. Reflection
 * supplies the component types and their serialized members, and ValueOf makes up values that suit
 * the members' types.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Shell;

namespace Lorvane.Bench;

/// <summary>
/// Changes a template's numbers and adds components of any kind to it. Unlike most damage to the text, that leaves
/// it loadable, so that the components get to run on what they were given.
/// </summary>
internal sealed class TreeMutator(byte[] sample)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly double[] Floats = [0, -1, 1, 0.5, 1e-30, 1e4, 1e9, -1e9, 3e38, -3e38];
    private static readonly int[] Integers = [0, -1, 1, 2, 255, 65536, int.MaxValue, int.MinValue];

    private static readonly Type[] Components =
    [
        .. typeof(Component).Assembly.GetExportedTypes().Concat(typeof(ShellContent).Assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract),
    ];

    /// <summary>
    /// Parsed once and never edited: without the clone in Next, changes would pile up from one
    /// input to the next.
    /// </summary>
    private readonly JsonNode tree = JsonNode.Parse(
        sample, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;

    public byte[] Next(Random random)
    {
        JsonNode copy = tree.DeepClone();
        for (int edits = random.Next(1, 4); edits > 0; edits--)
        {
            // Collected anew for each edit, since the one before may have replaced or added nodes.
            JsonNode[] nodes = [.. Walk(copy)];
            JsonObject[] sets = [.. nodes.OfType<JsonObject>().Select(node => node["components"]).OfType<JsonObject>()];
            // If the draw favours a number but there is none, a component is added instead;
            // without a place for one either, the edit does nothing.
            if (random.Next(2) == 0 && Array.FindAll(nodes, IsNumber) is [_, ..] numbers)
                random.Pick(numbers).ReplaceWith(random.Next(2) == 0 ? random.Pick(Floats) : random.Pick(Integers));
            else if (sets.Length > 0)
                AddComponent(random.Pick(sets), random);
        }

        return JsonSerializer.SerializeToUtf8Bytes(copy);
    }

    private static bool IsSerialized(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute));

    private static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;

    /// <summary>
    /// Gives objects and plain values, parents first. Arrays are only passed through, and a JSON
    /// null, being a null node, is left out.
    /// </summary>
    private static IEnumerable<JsonNode> Walk(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Walk(member.Value)).Prepend(node),
        JsonArray items => items.SelectMany(Walk),
        JsonValue => [node],
        _ => [],
    };

    private static void AddComponent(JsonObject components, Random random)
    {
        Type type = random.Pick(Components);
        var fields = new JsonObject();
        foreach (MemberInfo member in type.GetMembers(Members).Where(IsSerialized))
        {
            // The cast relies on the attribute being put on nothing but fields and properties.
            Type held = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            // A member is left out by the draw about half the time, and also when ValueOf has
            // nothing for its type.
            if (random.Next(2) == 0 && ValueOf(held, random) is { } value)
                fields[member.Name] = value;
        }

        // Replaces a component of the same name if the object already has one.
        components[type.Name] = fields;
    }

    /// <summary>
    /// Vectors are known by name: for Vector3 the last character gives '3' - '0' = 3, hence an
    /// array of three numbers. Enums are written by name.
    /// </summary>
    private static JsonNode? ValueOf(Type type, Random random) => type switch
    {
        { IsEnum: true } => random.Pick(Enum.GetNames(type)),
        { Name: nameof(Boolean) } => random.Next(2) == 0,
        { Name: nameof(Int32) } => random.Pick(Integers),
        { Name: nameof(Single) } => random.Pick(Floats),
        { Name: nameof(String) } => "localhost",
        { Name: ['V', 'e', 'c', 't', 'o', 'r', var size] } =>
            new JsonArray([.. Enumerable.Range(0, size - '0').Select(_ => (JsonNode)random.Pick(Floats))]),
        _ => null,
    };
}
