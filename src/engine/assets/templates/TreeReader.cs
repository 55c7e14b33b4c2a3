/*
 * Builds a detached object tree from content nodes in two passes. Read calls Build on the root
 * node, and Build finds or starts an object, attaches it to its parent, sets its values, adds its
 * components and then recurses into the child nodes. Members of components other than transforms
 * wait in a queue until the whole tree stands and its ids are in the scope, so a reference may
 * point forward. A reader serves a single Read, as the root, the queue and the part count run
 * through the whole recursion.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Builds the detached tree that a template or a scene describes: first every object and component,
/// then their members, which may refer to any of them.
/// </summary>
internal sealed class TreeReader
{
    /// <summary>Templates that include each other multiply, so the size of the file is no bound.</summary>
    private const int MaxParts = 200_000;

    private static readonly string[] Keys =
    [
        "name", "id", "template", "active", "layer", "tag", "position", "rotation", "scale", "rect",
        "components", "children",
    ];

    private readonly ReadScope scope;
    private readonly List<(Component Component, ContentNode Members)> unread = [];
    private SceneObject? root;
    private int parts;

    private TreeReader(ReadScope scope) => this.scope = scope;

    public static SceneObject Read(ContentNode node, ReadScope scope)
    {
        var reader = new TreeReader(scope);
        try
        {
            reader.Build(node, null, []);
            foreach ((Component component, ContentNode members) in reader.unread)
            {
                scope.Origin = component.SceneObject;
                Shape.Of(component.GetType()).Read(component, members, scope);
            }

            return reader.root!;
        }
        catch
        {
            // Later objects hang below the root, so destroying it takes them along; it is still
            // null when the first object could not be started.
            reader.root?.DestroyNow();
            throw;
        }
    }

    private static void Place(SceneObject target, ContentNode node)
    {
        if (node["position"] is { } position)
            target.Transform.LocalPosition = ValueCodecs.ReadVector3(position);
        if (node["rotation"] is { } rotation)
            target.Transform.LocalRotation = ValueCodecs.ReadRotation(rotation);
        if (node["scale"] is { } scale)
            target.Transform.LocalScale = scale.IsNumber ? new(scale.Number) : ValueCodecs.ReadVector3(scale, z: 1);
        if (node["rect"] is { } rect)
            RectReader.Apply(rect, target.AddComponent<RectTransform>());
    }

    /// <param name="included">The parent's children that came with a template; naming one changes it.</param>
    private void Build(ContentNode node, SceneObject? parent, Transform[] included)
    {
        node.AllowOnly(Keys);
        // A node with a template does not edit an included child: named 'Door' beside an included
        // 'Door', it adds another, while a plain node of that name changes the first match.
        string? changed = node["template"] is null ? node["name"]?.Text : null;
        SceneObject target = Array.Find(included, child => child.Name == changed)?.SceneObject ?? Start(node, parent);
        root ??= target;
        ContentException.Blame(node, () => target.Transform.SetParent(parent?.Transform, keepWorldPlacement: false));

        if (node["id"] is { } id)
            scope.AddId(id, target);
        if (node["active"] is { } active)
            target.SetActive(active.Flag);
        if (node["layer"] is { } layer)
            ContentException.Blame(layer, () => target.Layer = ValueCodecs.ReadWhole<int>(layer));
        target.Tag = node["tag"]?.Text ?? target.Tag;
        Place(target, node);

        if (node["components"] is { } components)
            AddComponents(target, components);
        // The sum runs through the whole recursion and is checked before going deeper, so runaway
        // nesting ends here; exactly 200,000 still passes.
        parts += Copying.CountParts(target);
        if (parts > MaxParts)
            throw node.Error($"the tree has more than {MaxParts} objects and components.");

        // Taken before the loop, so what the loop adds is not matched: two plain nodes named 'A'
        // make two objects, unless 'A' was there already, when both change that one.
        Transform[] children = [.. target.Transform.Children];
        foreach (ContentNode child in node["children"]?.Items ?? [])
            Build(child, target, children);
    }

    private SceneObject Start(ContentNode node, SceneObject? parent)
    {
        string? name = node["name"]?.Text ?? (parent is null ? Path.GetFileName(scope.Slot.Name) : null);
        if (node["template"] is { } included && scope.Resolve(included, typeof(Template)) is Template template)
        {
            SceneObject copy = template.Root.CopyDetached();
            copy.Name = name ?? copy.Name;
            return copy;
        }

        var fresh = SceneObject.Detached(name ?? node.Require("name").Text, node["rect"] is not null);
        // The parent's layer was read before its children, so a fresh child inherits the final
        // value; a template's copy keeps its own.
        fresh.Layer = parent?.Layer ?? 0;
        return fresh;
    }

    private void AddComponents(SceneObject target, ContentNode components)
    {
        List<(Type Type, ContentNode Members)> listed =
        [
            .. components.Members.SelectMany(
                entry => entry.Node.OneOrMany,
                (entry, members) => (ComponentTypes.Find(entry.Key, entry.Node), members)),
        ];

        // What another one requires goes first, or a plain one would be added in its place.
        Type[] required = [.. listed.SelectMany(entry => ComponentTraits.Of(entry.Type).Required)];
        // Given two entries of a type and one such component from a template, the first entry
        // takes that component and the second adds another.
        HashSet<Component> claimed = [];
        // False sorts before true and the sort is stable, so required types come first and the
        // rest keep their listed order.
        foreach ((Type type, ContentNode members) in listed.OrderBy(entry => !required.Any(entry.Type.IsAssignableTo)))
        {
            Component component =
                target.GetComponents(type).Except(claimed).FirstOrDefault(own => own.GetType() == type)
                ?? ContentException.Blame(members, () => target.AddComponent(type));
            claimed.Add(component);

            // A later component may yet replace a plain transform, and takes its values along.
            if (component is Transform)
                Shape.Of(type).Read(component, members, scope);
            else
                unread.Add((component, members));
        }
    }
}
