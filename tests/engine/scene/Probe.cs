/*
 * Make puts a Probe on a new named object, and the overridden callbacks go through Note, which
 * adds "name.moment" to the caller's list and then runs the action stored in At under that moment,
 * if there is one.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

/// <summary>Writes down every moment that it gets, and does what a test asks of it at some of them.</summary>
internal sealed class Probe : Behaviour
{
    private List<string> journal = [];

    public Dictionary<string, Action> At { get; } = [];

    public static Probe Make(string name, List<string> journal, Transform? parent = null, bool active = true)
    {
        var owner = new SceneObject(name);
        // The object stays inactive until the journal is set; otherwise Created and Enabled would
        // go into the probe's own default list and be lost to the test.
        owner.SetActive(false);
        owner.Transform.SetParent(parent);
        Probe probe = owner.AddComponent<Probe>();
        probe.journal = journal;
        owner.SetActive(active);
        return probe;
    }

    protected override void Created() => Note();
    protected override void Enabled() => Note();
    protected override void Started() => Note();
    protected override void FixedUpdate() => Note();
    protected override void Update() => Note();
    protected override void LateUpdate() => Note();
    protected override void Disabled() => Note();
    protected override void Destroyed() => Note();
    protected override void Quitting() => Note();
    protected override void FocusChanged(bool hasFocus) => Note($"Focus{hasFocus}");
    protected override void ParentChanging() => Note();
    protected override void ParentChanged() => Note();
    protected override void ChildrenChanged() => Note();
    protected override void RectChanged() => Note();

    /// <summary>
    /// The moment is the name of the calling override, so renaming one changes both the journal
    /// text and the key for At.
    /// </summary>
    private void Note([System.Runtime.CompilerServices.CallerMemberName] string moment = "")
    {
        journal.Add($"{Name}.{moment}");
        // The action is taken out before it runs, so it runs once even if it brings about the same
        // moment again.
        if (At.Remove(moment, out Action? action))
            action();
    }
}
