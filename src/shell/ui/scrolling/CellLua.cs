using System.Globalization;
using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.UI;

namespace LuaScrollView;

/// <summary>A cell of the carousel: a Lua object, posed by the place that it has along the view.</summary>
[LuaExport]
public sealed class CellLua : Cell<ItemData, Context>
{
    private static readonly int Scroll = Animator.StateId("scroll");

    private float currentPosition;

    /// <summary>The module of the cell's script.</summary>
    [Serialized]
    public string luaItemName { get; set; } = "";

    /// <summary>Holds the table that owns the cells.</summary>
    [Serialized]
    public LuaBridgeBehaviour? parentLua { get; set; }

    /// <summary>The bridge beside the cell, found when the scroll view first makes it.</summary>
    public LuaBridgeBehaviour? luaBridgeBehaviour { get; private set; }

    /// <summary>
    /// The table made for the cell from <see cref="luaItemName"/>; nil until the scroll view makes the cell.
    /// </summary>
    public LuaTable? luaitemscript { get; private set; }

    [Serialized]
    private Animator? animator { get; set; }

    [Serialized]
    private Button? button { get; set; }

    [LuaHidden]
    public override void Initialize()
    {
        Name += SceneObject.Id.ToString(CultureInfo.InvariantCulture);
        luaBridgeBehaviour = GetComponent<LuaBridgeBehaviour>();
        luaitemscript = ItemScripts.Attach(parentLua, luaItemName, SceneObject);
        button?.OnClick.AddListener(() => Context.OnCellClicked?.Invoke(Index));
    }

    [LuaHidden]
    public override void UpdateContent(ItemData itemData) =>
        ItemScripts.SetDataIndex(luaitemscript, itemData.Index, Context.SelectedIndex);

    [LuaHidden]
    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        if (animator is { IsActiveAndEnabled: true })
            animator.Play(Scroll, position);
        animator?.Speed = 0;
    }

    protected override void Enabled() => UpdatePosition(currentPosition);

    // An animator that is enabled after this cell has missed the pose.
    protected override void LateUpdate()
    {
        if (animator is { IsActiveAndEnabled: true } && Math.Abs(animator.NormalizedTime - currentPosition) > 1e-4f)
            UpdatePosition(currentPosition);
    }
}
