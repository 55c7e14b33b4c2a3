using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Presentation;
using static Lorvane.Shell.Minigame.PachinkoManager;

namespace Lorvane.Shell.Minigame;

/// <summary>
/// The developers' collector: fires random balls until every outcome of the board has launches that lead to it,
/// proves each by firing it again, and writes them to the table that the scripts replay.
/// </summary>
public sealed partial class PachinkoEditor : Behaviour
{
    [Serialized]
    public SceneObject? PrefBall1;

    /// <summary>The turret. Balls leave it downward, and its turn about Z is the fire angle.</summary>
    [Serialized]
    public Transform? transGun;

    private const int RepeatableSeed = 100;

    private readonly List<DropHole> _dropHoleList = [];
    private LuaBridgeBehaviour? _luaCS;
    private DoubleHole? _doubleHole;
    private Random random = new();

    /// <summary>From the turret's centre to its muzzle, in world units.</summary>
    [Serialized]
    private float _lengthBarrel { get; set; } = 100;

    private static PachinkoManager Books => Instance;

    private float GunAngle => Books.GetClosetAngle(transGun?.LocalEulerAngles.Z ?? 0);

    public static void ClearChilddren(Transform transform)
    {
        foreach (Transform child in transform.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>Fires one ball at the turret's angle, with a random material and speed.</summary>
    public void doTest(string goName)
    {
        if (!PrefBall1.Exists())
            return;

        (float bounciness, float friction, float factor) = (Draw(0.1f, 0.3f), Draw(0.5f, 0.9f), Draw(0.8f, 1.2f));
        doTest(goName, Round(bounciness), Round(friction), Round(GunAngle), Round(factor * 1000), false, null);

        float Draw(float min, float max) => float.Lerp(min, max, random.NextSingle());

        static float Round(float value) => (float)Math.Round(value, 6, MidpointRounding.ToEven);
    }

    public void doTest(
        string goName, float bounciness, float friction, float angleZ, float addRandomForceFactor,
        bool isReplayTest, PachinkoBallItem? replayTestBallItem)
    {
        if (!PrefBall1.Exists() || !transGun.Exists())
            return;

        TurnGun(angleZ);
        SceneObject ball = PrefBall1.Instantiate(Transform);
        ball.Name = goName;
        ball.Transform.Position = transGun.Position - (transGun.Up * _lengthBarrel);
        ball.Transform.LocalScale = Vector3.One;
        ball.Transform.Rotation = Quaternion.Identity;

        Body2D body = ball.GetOrAddComponent<Body2D>();
        body.Material = new PhysicsMaterial2D { Bounciness = bounciness, Friction = friction };
        ball.SetActive(true);
        body.Velocity = -transGun.Up.AsVector2() * addRandomForceFactor;
        Books.AddBall(body, bounciness, friction, angleZ, addRandomForceFactor, isReplayTest, replayTestBallItem);
    }

    protected override void Started()
    {
        // Should the board turn out to be incomplete, the collector stays off instead of failing in every frame.
        IsEnabled = false;
        BindBoard();
        IsEnabled = true;
    }

    protected override void FixedUpdate()
    {
        foreach (DropHole hole in _dropHoleList)
            hole.Detect();
        _doubleHole?.Detect();
        CheckValidation();
    }

    protected override void Update()
    {
        checkAutoFire();
        Books.OnUpdate();
    }

    private static SceneObject Find(string name) =>
        Scenes.Find(name)
            ?? throw new InvalidOperationException($"The pachinko board needs an active object '{name}'.");

    private void BindBoard()
    {
        Physics2D.IgnoreLayerCollision(BallDetector.BallLayer, BallDetector.BallLayer);

        SceneObject camera = Find("camPochinko");
        camera.GetOrAddComponent<CameraResolutionAdapter>();
        _luaCS = camera.GetComponent<LuaBridgeBehaviour>();
        PrefBall1 = _luaCS?.LuaBridgeValues.Get("prefBall1") as SceneObject;
        transGun = _luaCS?.LuaBridgeValues.Get("transGun") as Transform;

        for (int id = 1; id <= HoleCount; id++)
        {
            DropHole hole = Find(FormattableString.Invariant($"dropHole{id}")).AddComponent<DropHole>();
            hole.DropHoleId = id;
            _dropHoleList.Add(hole);
        }

        _doubleHole = Find("doubleHole").AddComponent<DoubleHole>();
        TurnGun(Books.GetAllFireAngleZList()[0]);
    }

    private void TurnGun(float angle) => transGun?.LocalEulerAngles = new Vector3(0, 0, angle);
}
