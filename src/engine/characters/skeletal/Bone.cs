namespace Lorvane.Engine.Characters;

/// <summary>A bone of one skeleton. What code sets stays, unless an animation drives the same number.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly int index;

    internal Bone(Skeleton skeleton, int index, string name) =>
        (this.skeleton, this.index, Name) = (skeleton, index, name);

    /// <summary>Its name in the skeleton asset.</summary>
    public string Name { get; }

    /// <summary>In pixels, within the parent bone.</summary>
    public Vector2 Position
    {
        get => new(this[BoneSetup.X], this[BoneSetup.Y]);
        set => (this[BoneSetup.X], this[BoneSetup.Y]) = (value.X, value.Y);
    }

    /// <summary>In degrees, within the parent bone.</summary>
    public float Rotation
    {
        get => this[BoneSetup.Angle];
        set => this[BoneSetup.Angle] = value;
    }

    /// <summary>
    /// The bone's scale along its own axes; it stays as set until an animation with keys for it plays.
    /// </summary>
    public Vector2 Scale
    {
        get => new(this[BoneSetup.ScaleX], this[BoneSetup.ScaleY]);
        set => (this[BoneSetup.ScaleX], this[BoneSetup.ScaleY]) = (value.X, value.Y);
    }

    /// <summary>In pixels from the skeleton's origin.</summary>
    public Vector2 WorldPosition => skeleton.PlaceOf(index).Translation;

    /// <summary>False once the skeleton was given another asset, after which the bone must not be used.</summary>
    public bool IsValid => skeleton.Owns(this, index);

    internal int Parent { get; set; }

    internal Matrix3x2 ToParent => Placement.Compose(Position, Rotation, Scale);

    private int FirstNumber => IsValid
        ? index * BoneSetup.PoseSize
        : throw new InvalidOperationException($"The bone '{Name}' is no longer part of its skeleton.");

    private float this[int number]
    {
        get => skeleton.Pose[FirstNumber + number];
        set => skeleton.SetPose(FirstNumber + number, value);
    }

    /// <summary>The <see cref="Rotation"/> that would point the bone at an angle of the skeleton's space.</summary>
    public float WorldToLocalRotation(float degrees)
    {
        if (Parent < 0 || !Matrix3x2.Invert(skeleton.PlaceOf(Parent), out Matrix3x2 toParent))
            return degrees;
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        var direction = Vector2.TransformNormal(new Vector2(cos, sin), toParent);
        return float.Atan2Pi(direction.Y, direction.X) * 180;
    }
}
