using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Makes a camera that looks down into a provider's texture, and a level plane that shows it.</summary>
[LuaExport]
public sealed class R2TCameraDisplay : Behaviour
{
    /// <summary>The provider whose texture is shown; the one on the same object unless it is set.</summary>
    [Serialized] public R2TProvider? m_Provider;
    /// <summary>The background of the camera.</summary>
    [Serialized] public Color m_ClearColor;
    /// <summary>One bit for each layer that the camera draws.</summary>
    [Serialized] public int m_CullingMask = ~0;
    /// <summary>Where the camera comes among the others, as <see cref="Camera.Depth"/>.</summary>
    [Serialized] public float m_CameraDepth;
    /// <summary>The camera's place relative to this object.</summary>
    [Serialized] public Vector3 m_CameraOffset;
    /// <summary>What the plane's material is copied from; the default material unless it is set.</summary>
    [Serialized] public Material? m_Material;
    /// <summary>How much later than the transparent queue the plane is drawn.</summary>
    [Serialized] public int m_RenderQueueOffset;

    private Camera? camera;
    private MeshRenderer? plane;

    private R2TProvider Provider => m_Provider.IfAlive() ?? GetComponent<R2TProvider>()
        ?? throw new InvalidOperationException($"{this} has no provider.");

    /// <summary>
    /// The camera that looks down and draws into the provider's texture: made the first time, disabled and orthographic.
    /// </summary>
    public Camera CreateCamera()
    {
        if (camera.Exists())
            return camera;
        Provider.Init();
        camera = AddChild<Camera>($"{Name}_R2TRenderCamera");
        (camera.IsEnabled, camera.IsOrthographic, camera.Target) = (false, true, Provider.GetRenderTexture());
        (camera.Background, camera.CullingMask, camera.Depth) = (m_ClearColor, m_CullingMask, m_CameraDepth);
        camera.OrthographicSize = Provider.m_StandardHeight / 2;
        camera.Transform.LocalPosition = m_CameraOffset;
        camera.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return camera;
    }

    /// <summary>The level plane of the provider's size that shows its texture, made the first time.</summary>
    public MeshRenderer CreatePlane()
    {
        if (plane is not null)
            return plane;
        Provider.Init();
        var size = new Vector2(Provider.m_StandardWidth, Provider.m_StandardHeight);
        plane = AddChild<MeshRenderer>($"{Name}_RenderPlane");
        plane.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        plane.Mesh = new Mesh { Name = plane.Name };
        plane.Mesh.AddRect(new Rect(-size / 2, size), new Rect(0, 0, 1, 1), Color.White);
        plane.Material = new Material(m_Material ?? Material.Default)
        {
            Queue = RenderQueues.Transparent + m_RenderQueueOffset,
            MainTexture = Provider.GetRenderTexture(),
        };
        return plane;
    }

    protected override void Destroyed()
    {
        camera?.SceneObject.Destroy();
        plane?.Mesh?.Destroy();
        plane?.Material?.Destroy();
        plane?.SceneObject.Destroy();
    }

    private T AddChild<T>(string name)
        where T : Component, new()
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child.AddComponent<T>();
    }
}
