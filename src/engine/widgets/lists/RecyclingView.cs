using System.Runtime.CompilerServices;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Shows any number of items with only as many objects as fit its viewport. It keeps them under the viewport
/// and counts from the first one in sight, so that neither cost nor precision depends on the number.
/// </summary>
public abstract class RecyclingView : ScrollDriver
{
    private const int SettlingPasses = 4;

    private readonly Dictionary<string, Stack<RecycledItem>> pools = [];
    private readonly List<RecycledItem> leaving = [];
    private readonly Queue<Action> postponed = [];
    private Vector2 filledSize;
    private bool isInitialized;
    private bool isFilling;
    private bool hasWarned;

    /// <summary>What <see cref="NewItem"/> copies, by name. They are hidden when the view is initialised.</summary>
    [Serialized]
    public List<RectTransform> Templates { get; set; } = [];

    /// <summary>The room kept free inside each edge of the content.</summary>
    [Serialized]
    public Padding Padding { get; set; }

    /// <summary>
    /// The number of items, as last given to <c>Initialize</c> or <see cref="SetItemCount"/>, and 0 before. A negative
    /// count reads as 0, except a list's <c>Endless</c>.
    /// </summary>
    public int ItemCount { get; private protected set; }

    /// <summary>The items in sight, in order.</summary>
    public IReadOnlyList<RecycledItem> ShownItems => field ??= Shown.AsReadOnly();

    private protected List<RecycledItem> Shown { get; } = [];

    private protected virtual int LeastCount => 0;

    /// <summary>For the provider: a spare copy of a template, or else a new one.</summary>
    public RecycledItem NewItem(string templateName)
    {
        if (!pools.TryGetValue(templateName, out Stack<RecycledItem>? pool))
            pools[templateName] = pool = new Stack<RecycledItem>();

        RecycledItem? item = null;
        while (!item.Exists())
            item = pool.Count > 0 ? pool.Pop() : Copy(templateName);
        item.Pool = pool;
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>
    /// Changes the count, and asks the provider afresh for what is then in sight. Before the view is initialised this
    /// does nothing but warn, once.
    /// </summary>
    public void SetItemCount(int count, bool resetPosition) => Change(() =>
    {
        ItemCount = count < LeastCount ? 0 : count;
        if (resetPosition)
            Rewind();
        Refill();
    });

    /// <summary>Asks the provider afresh for every item in sight.</summary>
    public void Refresh() => Change(Refill);

    internal sealed override void Move(float distance)
    {
        if (isInitialized && !isFilling)
            Fill(distance);
    }

    protected override void LateUpdate()
    {
        for (int left = postponed.Count; left > 0; left--)
            postponed.Dequeue()();
        if (filledSize != ScrollView.ViewSize)
            Move(0);
    }

    private protected void Begin(int count)
    {
        Templates.ForEach(static template => template.IfAlive()?.SceneObject.SetActive(false));
        isInitialized = true;
        SetItemCount(count, resetPosition: true);
    }

    /// <summary>Makes a change now, or in the next frame when a provider asks for it in the middle of a fill.</summary>
    private protected void Change(Action change, [CallerMemberName] string call = "")
    {
        if (isFilling)
        {
            postponed.Enqueue(change);
        }
        else if (isInitialized)
        {
            change();
        }
        else if (!hasWarned)
        {
            // Once per view: a script that calls early usually does so every frame.
            hasWarned = true;
            Log.Warning($"The list '{Transform.Path}' ignores {call} until it is initialised; call Initialize first.");
        }
    }

    private protected void Refill()
    {
        RecycleAll();
        Fill(0);

        // Moving back within the ends brings items into sight whose lengths were only estimated.
        for (int pass = 0; pass < SettlingPasses && Room.Overshoot != 0 && !ScrollView.IsDragging; pass++)
            Fill(-Room.Overshoot);
    }

    // From the back, so that a refill hands each object the index that it had.
    private protected void RecycleAll()
    {
        while (Shown.Count > 0)
            Recycle(Shown.Count - 1);
    }

    private protected void Recycle(int place)
    {
        RecycledItem item = Shown[place];
        Shown.RemoveAt(place);
        item.Pool.Push(item);
        leaving.Add(item);
    }

    /// <summary>Goes back to the start, before a refill.</summary>
    private protected abstract void Rewind();

    /// <summary>Moves on, recycles what left the viewport, provides what came into it and places everything.</summary>
    private protected abstract void Arrange(float distance);

    private void Fill(float distance)
    {
        (isFilling, filledSize) = (true, ScrollView.ViewSize);
        try
        {
            if (Shown.Exists(static item => !item.IsAlive))
                RecycleAll();
            Arrange(distance);
        }
        finally
        {
            // Most of what left is in use again by now, and is spared being switched off and on.
            foreach (RecycledItem item in leaving)
            {
                if (item.IsAlive && !Shown.Contains(item))
                    item.SceneObject.SetActive(false);
            }

            leaving.Clear();
            isFilling = false;
        }
    }

    private RecycledItem Copy(string templateName)
    {
        RectTransform template = Templates.Find(candidate => candidate.Exists() && candidate.Name == templateName)
            ?? throw new ArgumentException($"'{Transform.Path}' has no item template '{templateName}'.");
        return template.Instantiate(ScrollView.Window).SceneObject.GetOrAddComponent<RecycledItem>();
    }
}
