/*
 * Checks how scenes are loaded, replaced and unloaded, how objects are found by name or path, and
 * how messages and signals reach their receivers. Detached objects belong to no scene until a load
 * takes them in as its roots. Failed messages are logged as errors besides returning false, so the
 * test has to claim them through ExpectErrors.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

public class ScenesTests : HostedTest
{
    [Fact]
    public void Replacing_the_scenes_destroys_all_but_the_kept_objects_and_adding_one_destroys_nothing()
    {
        List<string> loads = [];
        // The listener looks for the arrival while the event is raised, so True in the list proves
        // that the roots are in place before SceneLoaded.
        Scenes.SceneLoaded += (scene, mode) => loads.Add($"{scene} {mode} {Scenes.Find("arrival") is not null}");
        SceneObject lost = new("lost"), keptParent = new("kept"), kept = new("child");
        kept.Transform.SetParent(keptParent.Transform);
        // The object to keep is a child, not a root, and must still survive the replacing load.
        Scenes.KeepAcrossLoads(kept);
        var arrival = SceneObject.Detached("arrival");
        Assert.Null(Scenes.Find("arrival"));

        LoadedScene town = Scenes.Load("town", SceneLoadMode.Replace, arrival);
        LoadedScene shop = Scenes.Load("shop", SceneLoadMode.Additive, SceneObject.Detached("clerk"));

        Assert.Equal(["town Replace True", "shop Additive True"], loads);
        Assert.Equal((false, true), (lost.IsAlive, kept.IsAlive));
        Assert.Equal([town, shop], Scenes.Loaded);
        // An additive load leaves the active scene as it was, so new objects still go to town.
        // Only unloading town makes shop active.
        Assert.Same(town, new SceneObject().Scene);

        Scenes.Unload(town);
        Assert.Same(shop, Scenes.Active);
        Assert.False(arrival.IsAlive);
    }

    [Fact]
    public void A_root_that_is_missing_does_not_leave_the_load_half_done()
    {
        var arrival = SceneObject.Detached("arrival");

        // The missing root stands first, so a load that stopped at it would leave the arrival
        // without a scene.
        LoadedScene town = Scenes.Load("town", SceneLoadMode.Replace, null!, arrival);

        Assert.Same(town, arrival.Scene);
    }

    [Theory]
    [InlineData("Title", "Root/Panel/Title")]
    [InlineData("Panel/Title", "Root/Panel/Title")]
    [InlineData("/Root/Panel", "Root/Panel")]
    [InlineData("/Panel", null)]
    [InlineData("Pan", null)]
    [InlineData("Hidden", null)]
    public void Active_objects_are_found_by_name_or_path(string query, string? path)
    {
        // Root has two children called Panel: an inactive one with Hidden and an active one with
        // Title. "Panel/Title" therefore has to look past the first. "/Panel" fails because a
        // leading slash starts at the roots, and "Pan" because names must match whole.
        Transform root = Probe.Make("Root", []).Transform;
        Probe.Make("Hidden", [], Probe.Make("Panel", [], root, active: false).Transform);
        Probe.Make("Title", [], Probe.Make("Panel", [], root).Transform);

        Assert.Equal(path, Scenes.Find(query)?.Transform.Path);
        Assert.NotNull(root.Find("Panel/Hidden"));
        // Root, the second Panel and Title are active, which makes three of five.
        Assert.Equal((3, 5), (Scenes.FindComponents<Probe>().Count, Scenes.FindComponents<Probe>(true).Count));
    }

    [Fact]
    public void A_message_reaches_the_named_object_and_one_that_nobody_takes_is_an_error()
    {
        Mailbox mailbox = new SceneObject("Post").AddComponent<Mailbox>();

        Assert.True(Scenes.SendMessage("Post", "Letter", "hello"));
        Assert.False(Scenes.SendMessage("Post", "Parcel", ""));
        Assert.False(Scenes.SendMessage("Nobody", "Letter", ""));

        Assert.Equal("hello", mailbox.Letter);
        // The Requires attribute on Mailbox brings in the RectTransform when the component is
        // added.
        Assert.NotNull(mailbox.SceneObject.RectTransform);
        Host.Log.ExpectErrors("Parcel", "Nobody");
    }

    [Requires(typeof(RectTransform))]
    private sealed class Mailbox : Component, IMessageReceiver
    {
        public string? Letter { get; private set; }

        /// <summary>
        /// The result tells the sender whether the message was taken; false for "Parcel" leads to
        /// the logged error.
        /// </summary>
        public bool Receive(string message, string argument)
        {
            if (message == "Letter")
                Letter = argument;
            return message == "Letter";
        }
    }

    [Fact]
    public void A_signal_calls_its_listeners_in_order_and_changes_made_while_raised_count_next_time()
    {
        List<string> heard = [];
        var signal = new Signal<string>();
        void Twice(string text) => heard.Add("twice " + text);
        void Late(string text) => heard.Add("late " + text);
        signal.AddListener(Twice);
        signal.AddListener(text =>
        {
            heard.Add("first " + text);
            signal.RemoveListener(Twice);
            signal.AddListener(Late);
        });
        signal.AddListener(Twice);

        signal.Invoke("1");
        signal.Invoke("2");
        // The first raise goes through the list as it stood: Twice, the lambda, Twice. One
        // RemoveListener drops both entries of Twice, so the second raise finds the lambda and one
        // Late. The Late added during that raise would be heard only in a third.
        Assert.Equal(["twice 1", "first 1", "twice 1", "first 2", "late 2"], heard);
    }
}
