/*
 * Checks the three kinds of singleton through small nested types that inherit them: a service
 * component, a sole component and a plain object. Service and Plain record their Init calls, and
 * the tests compare instances before and after scene loads, releases and restarts.
 */
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.Core;

public sealed class SingletonTests : HostedTest
{
    [Fact]
    public void A_service_lives_under_Boot_across_scene_loads_until_it_destroys_itself()
    {
        Service first = Service.Instance;
        Scenes.Load("Next", SceneLoadMode.Replace);
        Assert.Equal("Boot/Service", first.Transform.Path);
        Assert.Same(first, Service.Instance);

        first.DestroySelf();
        // The instance is disposed once, and the next access builds and initialises a new one.
        Assert.Equal(["init", "dispose"], first.Calls);
        Assert.NotSame(first, Service.Instance);
        Assert.Equal(["init"], Service.Instance.Calls);
    }

    [Fact]
    public void A_service_placed_by_hand_stays_put_and_a_second_does_not_replace_it()
    {
        Service placed = new SceneObject("Mine").AddComponent<Service>();
        // The second component stays alive but does not become the instance. As one was placed by
        // hand, no Boot object is made.
        Assert.True(new SceneObject().AddComponent<Service>().IsAlive);
        Assert.Same(placed, Service.Instance);
        Assert.Null(Scenes.Find("Boot"));
    }

    /// <summary>
    /// Unlike a service, a surplus SingletonBehaviour takes its whole object with it, already
    /// during construction.
    /// </summary>
    [Fact]
    public void A_second_sole_behaviour_removes_its_whole_object_at_once()
    {
        Sole first = Sole.Instance;
        Assert.True(new SceneObject("Second", typeof(Sole)).IsRemoved);
        Scenes.Load("Next", SceneLoadMode.Replace);
        Assert.Same(first, Sole.Instance);
    }

    [Fact]
    public void A_plain_singleton_is_made_anew_after_a_release_and_in_a_new_run()
    {
        Plain first = Plain.instance;
        // This is the second access, so a count of 1 shows that Init ran on creation alone.
        Assert.Equal(1, Plain.instance.Inits);
        Plain.Release();
        Plain second = Plain.instance;
        Host.Restart();
        Assert.Distinct([first, second, Plain.instance]);
    }

    private sealed class Service : MonoSingleton<Service>
    {
        public List<string> Calls { get; } = [];

        public override void Dispose() => Calls.Add("dispose");

        protected override void Init() => Calls.Add("init");
    }

    private sealed class Sole : SingletonBehaviour<Sole>;

    private sealed class Plain : Singleton<Plain>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
