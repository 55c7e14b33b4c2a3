using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>Draws the scene, looking along its object's z axis: every frame while enabled, and on demand.</summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainTag = "MainCamera";

    private float? aspect;

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Rendering.Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras.</summary>
    public static Camera[] All => [.. Rendering.Cameras];

    /// <summary>Whether the view is a box, with no perspective.</summary>
    [Serialized]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Serialized]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle between the bottom and the top of a perspective view, in degrees.</summary>
    [Serialized]
    public float FieldOfView { get; set; } = 60;

    /// <summary>The distance of the nearest thing that is drawn.</summary>
    [Serialized]
    public float Near { get; set; } = 0.3f;

    /// <summary>The distance of the furthest thing that is drawn.</summary>
    [Serialized]
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of this.</summary>
    [Serialized]
    public float Depth { get; set; }

    /// <summary>One bit for each layer that the camera draws.</summary>
    [Serialized]
    public int CullingMask { get; set; } = ~0;

    /// <summary>What the target is cleared to before the camera draws.</summary>
    [Serialized]
    public ClearMode ClearMode { get; set; }

    /// <summary>The colour that the target is cleared to.</summary>
    [Serialized]
    public Color Background { get; set; } = Color.Black;

    /// <summary>The texture that the camera draws into; null for the screen.</summary>
    [Serialized]
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Whether the camera has a depth buffer to test against even when its target was made without one.
    /// </summary>
    [Serialized]
    public bool NeedsDepth { get; set; }

    /// <summary>Width over height of the view. It follows the target until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? (PixelSize.X / PixelSize.Y);
        set => aspect = value;
    }

    /// <summary>The size in pixels of the target, or of the screen.</summary>
    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>The camera's place and turn undone; its scale does not count.</summary>
    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>The projection of the view onto the target.</summary>
    public Matrix4x4 ViewToClip => IsOrthographic
        ? Projection.Orthographic(Rect.FromCorners(-HalfSizeAt(0), HalfSizeAt(0)), Near, Far)
        : Projection.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>From the world to the target, the view and the projection together.</summary>
    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    /// <summary>Makes the aspect follow the target again.</summary>
    public void ResetAspect() => aspect = null;

    /// <summary>Whether the camera draws objects of that layer.</summary>
    public bool ShowsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Takes over every setting of another camera, but neither its place nor whether it is enabled.</summary>
    public void CopyFrom(Camera other)
    {
        (IsOrthographic, OrthographicSize) = (other.IsOrthographic, other.OrthographicSize);
        (FieldOfView, Near, Far, Depth, aspect) = (other.FieldOfView, other.Near, other.Far, other.Depth, other.aspect);
        (CullingMask, ClearMode, Background) = (other.CullingMask, other.ClearMode, other.Background);
        (Target, NeedsDepth, replacement) = (other.Target, other.NeedsDepth, other.replacement);
    }

    /// <summary>Half the width and height of what is seen at a distance, in world units.</summary>
    public Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * float.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The pixel of a point in x and y, and its distance in front of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, WorldToView);
        return new Vector3(((seen.AsVector2() / HalfSizeAt(seen.Z)) + Vector2.One) * PixelSize / 2, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector2 seen = ((screen.AsVector2() * 2 / PixelSize) - Vector2.One) * HalfSizeAt(screen.Z);
        return Transform.Position + Transform.TransformDirection(new Vector3(seen, screen.Z));
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        Vector2 slope = ((pixel * 2 / PixelSize) - Vector2.One) * (HalfSizeAt(1) - HalfSizeAt(0));
        Vector3 direction = Transform.TransformDirection(Vector3.Normalize(new Vector3(slope, 1)));
        return new Ray(ScreenToWorldPoint(new Vector3(pixel, Near)), direction);
    }

    protected override void Enabled() => Rendering.Cameras.Add(this);

    protected override void Disabled() => Rendering.Cameras.Remove(this);
}
