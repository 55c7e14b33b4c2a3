using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Scene;

/// <summary>An object's place in the tree and in space, where x points right, y up and z into the screen.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private int worldVersion;

    /// <summary>The world matrix is out of date. Whenever this is set, it is set on all descendants too.</summary>
    private bool isStale = true;

    internal Transform()
    {
    }

    /// <summary>The position in the parent's space, or in the world without a parent.</summary>
    [Serialized]
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => MoveTo(value);
    }

    /// <summary>The rotation relative to the parent.</summary>
    [Serialized]
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>The scale relative to the parent.</summary>
    [Serialized]
    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The rotation relative to the parent, as angles in degrees about x, y and z.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The rotation in the world, as angles in degrees about x, y and z.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The scale along the object's own axes in the world, leaving out any shear.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Matrix4x4 unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    /// <summary>The object's x axis in the world, of length 1.</summary>
    public Vector3 Right => TransformDirection(Vector3.UnitX);

    /// <summary>The object's y axis in the world, of length 1.</summary>
    public Vector3 Up => TransformDirection(Vector3.UnitY);

    /// <summary>The object's z axis in the world, of length 1.</summary>
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>The matrix that takes points from the object's space into the world.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Refresh();
            return localToWorld;
        }
    }

    /// <summary>
    /// The inverse of <see cref="LocalToWorld"/>. An axis that is scaled to nothing maps everything to 0.
    /// </summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4 parentToLocal = Matrix4x4.CreateTranslation(-localPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(localRotation))
                * Matrix4x4.CreateScale(Divide(Vector3.One, localScale, Vector3.Zero));
            return parent is null ? parentToLocal : parent.WorldToLocal * parentToLocal;
        }
    }

    /// <summary>A number that differs whenever the object may have moved in the world since it was last read.</summary>
    public int WorldVersion
    {
        get
        {
            if (isStale)
                Refresh();
            return worldVersion;
        }
    }

    /// <summary>Takes a point from the object's space into the world.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Takes a point from the world into the object's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction into the world without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns a direction from the world into the object's space, without scaling it.</summary>
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>An object cannot be without its transform, so this destroys the object.</summary>
    public override void Destroy() => SceneObject.Destroy();

    /// <inheritdoc cref="Destroy"/>
    public override void DestroyNow() => SceneObject.DestroyNow();

    private protected virtual void MoveTo(Vector3 position) => Change(ref localPosition, position);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        if (HasChildren)
        {
            foreach (Transform child in Children)
                child.MarkStale();
        }
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;

        if (parent is null)
            localToWorld = local;
        else
            localToWorld = local * parent.FreshLocalToWorld;
        worldVersion++;
        isStale = false;
    }

    private ref readonly Matrix4x4 FreshLocalToWorld
    {
        get
        {
            if (isStale)
                Refresh();
            return ref localToWorld;
        }
    }
}
