/*
 * Walks the object tree below a binder and turns object names into keys for components, which
 * LuaBindObject then copies into the Lua table, so Bind has to run first. Bind tries two fixed
 * keys, then VisitChildren goes down depth first, a parent before its children, and decides by
 * name what to add. AddControls and AddButtonParts make the keys of prefixed objects. One ordered
 * dictionary is passed along to collect the finds, and where two share a key, the later one wins.
 */
using System.Globalization;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Resources;
using Lorvane.Shell.UI;

namespace VantorEngine;

// The naming rules, which docs/scripting.md describes for the authors of templates.
public partial class VantorLuaUIComponent
{
    /// <summary>The classes that a prefixed object is searched for, in the order in which keys are made.</summary>
    private static readonly Type[] types =
    [
        typeof(Image),
        typeof(RawImage),
        typeof(VantorButton),
        typeof(VantorButtonAnim2S),
        typeof(Button),
        typeof(Text),
        typeof(ScrollView),
        typeof(Slider),
        typeof(Scrollbar),
        typeof(RichLabel),
        typeof(MeshLabel),
        typeof(RichInputField),
        typeof(Dropdown),
        typeof(InputField),
        typeof(ClipPlayer),
        typeof(Animator),
        typeof(VantorLuaUIComponent),
        typeof(VantorLuaUIItemComponent),
        typeof(Toggle),
        typeof(UIDragButton),
        typeof(RichDropdown),
    ];

    /// <summary>Fills <see cref="UICompList"/> afresh. A binder further down binds its own part of the tree.</summary>
    public void Bind()
    {
        OrderedDictionary<string, Component> list = [];
        addUICompItem(list, "atlas", GetComponent<SpriteAtlasBinder>());
        addUICompItem(list, "__ItemButton", IsDeepFindFirstButton ? First<Button>(Transform) : GetComponent<Button>());
        VisitChildren(list, Transform);
        UICompList = [.. list.Select(item => new UICompItem(item.Key, item.Value))];
    }

    private static void VisitChildren(OrderedDictionary<string, Component> list, Transform parent)
    {
        foreach (Transform node in parent.Children)
        {
            VantorLuaUIComponent? nested = node.GetComponent<VantorLuaUIComponent>();
            // This refreshes the nested binder's UICompList only; its Lua table is filled by its
            // own LuaBindObject.
            nested?.Bind();
            Button? button = node.GetComponent<Button>();
            // A number without a button beside it adds nothing, as addUICompItem ignores null.
            if (node.GetComponent<ButtonBindID>() is { } number)
                addUICompItem(list, "__ButtonBindID_" + number.id.ToString(CultureInfo.InvariantCulture), button);

            // The first matching branch wins. The three button names need a button on the same
            // object; without one they match no prefix either, and are passed over.
            if (node.Name == "SubRoot")
                addUICompItem(list, "subRootTrans", node);
            else if (node.Name == "CurrencyParent")
                addUICompItem(list, "CurrencyParent", node);
            else if (node.Name is "CloseBtn" or "ReturnBtn" or "MaskBtn" && button is not null)
                addUICompItem(list, button);
            else if (_isNameStartWithM(node) || _isNameStartWithMI(node))
                AddControls(list, node, skipsImage: button is not null && _isNameStartWithM(node));

            // The nested binder's own object could still enter this list above; only what lies
            // below it is left out.
            if (nested is null)
                VisitChildren(list, node);
        }
    }

    /// <summary>
    /// With skipsImage, the Image of a button is left out: m_Ok with an Image and a Button gives
    /// m_Ok_Button alone, while mi_Ok gives mi_Ok_Image as well.
    /// </summary>
    private static void AddControls(OrderedDictionary<string, Component> list, Transform node, bool skipsImage)
    {
        bool hasHit = false;
        foreach (Type type in types)
        {
            if ((skipsImage && type == typeof(Image)) || node.GetComponent(type) is not { } control)
                continue;

            hasHit = true;
            addUICompItem(list, control);
            if (type == typeof(Button))
                AddButtonParts(list, node);
        }

        // A prefixed object without a listed control is still reachable, through its transform.
        if (!hasHit)
            addUICompItem(list, node);
    }

    private static void AddButtonParts(OrderedDictionary<string, Component> list, Transform node)
    {
        // A Text is preferred to a RichLabel. For m_Ok the key is m_Ok_Button_Text, and a part
        // that is not found gets no key.
        addUICompItem(list, node.Name + "_Button_Text", (Label?)First<Text>(node) ?? First<RichLabel>(node));
        addUICompItem(list, node.Name + "_Button_Normal", findTransDeep(node, "Normal"));
        addUICompItem(list, node.Name + "_Button_Gray", findComp<Image>(node, "Gray"));
    }

    /// <summary>
    /// The suffix is the component's runtime class, not the type that was searched for.
    /// </summary>
    private static void addUICompItem(OrderedDictionary<string, Component> list, Component comp) =>
        addUICompItem(list, $"{comp.Name}_{comp.GetType().Name}", comp);

    private static void addUICompItem(OrderedDictionary<string, Component> list, string compName, Component? comp)
    {
        if (comp is null)
            return;
        if (list.ContainsKey(compName))
            Log.Info("addUICompItem 重名,已用新找的顶替：" + compName);
        // Replacing a value keeps the key's earlier place in the order.
        list[compName] = comp;
    }

    /// <summary>A direct child of that name, or else the first one found in the same way below each child.</summary>
    private static Transform? findTransDeep(Transform trans, string goName)
    {
        Transform? found = trans.Find(goName);
        // Depth first: a match deep below the first child beats a shallower one below the second.
        for (int i = 0; found is null && i < trans.ChildCount; i++)
            found = findTransDeep(trans.Children[i], goName);
        return found;
    }

    /// <summary>
    /// Unlike findTransDeep, this makes a single Find from trans and does not repeat it further
    /// down.
    /// </summary>
    private static T? findComp<T>(Transform trans, string goName)
        where T : Component => trans.Find(goName) is { } child ? First<T>(child) : null;

    /// <summary>
    /// Inactive objects count too, so parts that are hidden while binding still get their keys.
    /// </summary>
    private static T? First<T>(Transform top)
        where T : Component => top.SceneObject.GetComponentInChildren<T>(includeInactive: true);

    /// <summary>
    /// Case matters: m_Title and c_List match, M_Title and mi_Icon do not.
    /// </summary>
    private static bool _isNameStartWithM(Transform obj) => obj.Name is ['m' or 'c', '_', ..];

    private static bool _isNameStartWithMI(Transform obj) => obj.Name is ['m' or 'c', 'i', '_', ..];
}
