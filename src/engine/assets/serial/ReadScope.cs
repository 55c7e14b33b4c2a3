using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// What the references of one asset can reach. A reference is a path in the tree ("Panel/Title", "../Icon", "/Top",
/// "#id") or an asset ("name", "bundle:name"), and may end in "@Type" where the field's own type does not decide.
/// </summary>
internal sealed class ReadScope(AssetSlot? slot)
{
    private readonly Dictionary<string, SceneObject> ids = [];

    /// <summary>For settings, which hold no references and may be read on any thread.</summary>
    public static ReadScope Plain { get; } = new(null);

    /// <summary>The asset that is being read.</summary>
    public AssetSlot Slot => slot ?? throw new InvalidOperationException("Settings cannot refer to assets.");

    /// <summary>The object from which paths start; null outside templates and scenes.</summary>
    public SceneObject? Origin { get; set; }

    public T Read<T>(ContentNode node) => Codec.Of<T>().Read(node, default, this);

    public void AddId(ContentNode id, SceneObject target)
    {
        if (!ids.TryAdd(id.Text, target))
            throw id.Error($"the id '{id.Text}' is used twice.");
    }

    /// <returns>Null only for an asset whose bundle is not open, which is logged.</returns>
    public EngineObject? Resolve(ContentNode node, Type wanted)
    {
        string text = node.Text;
        int at = text.LastIndexOf('@');
        (string address, string? typeName) = at < 0 ? (text, null) : (text[..at], text[(at + 1)..]);

        bool isOfTree = wanted == typeof(SceneObject) || wanted.IsInterface || wanted.IsAssignableTo(typeof(Component));
        if (Origin is not null && !address.Contains(':') && (isOfTree || wanted == typeof(EngineObject)))
            return Pick(FindObject(node, address), node, wanted, typeName);
        if (!isOfTree)
            return Slot.Library.Resolve(Slot, node, address, wanted, typeName);

        // An object or component of another template is the pattern that copies of it are made from.
        var template = (Template?)Slot.Library.Resolve(Slot, node, address, typeof(Template));
        return template is null ? null : Pick(template.Root, node, wanted, typeName);
    }

    private static EngineObject Pick(SceneObject owner, ContentNode node, Type wanted, string? typeName)
    {
        if (typeName is null && wanted.IsInstanceOfType(owner))
            return owner;

        Type type = typeName is null ? wanted : ComponentTypes.Find(typeName, node);
        Component component = owner.GetComponent(type) ?? throw node.Error($"'{owner.Name}' has no {type.Name}.");
        return wanted.IsInstanceOfType(component) ? component : throw node.Error($"a {type.Name} is no {wanted.Name}.");
    }

    private SceneObject FindObject(ContentNode node, string path)
    {
        Transform? place = path.StartsWith('/') ? Origin!.Transform.Root : Origin!.Transform;
        foreach (string step in path.Split('/'))
        {
            place = step switch
            {
                "" or "." => place,
                ".." => place.Parent,
                ['#', .. string id] => ids.GetValueOrDefault(id)?.Transform,
                _ => place.Find(step),
            };
            if (place is null)
                throw node.Error($"there is no object at '{path}', seen from '{Origin.Name}'.");
        }

        return place.SceneObject;
    }
}
