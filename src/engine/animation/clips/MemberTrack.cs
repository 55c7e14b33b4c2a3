using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>The keys of one member in an <see cref="AnimationClip"/>.</summary>
public sealed class MemberTrack : Curve
{
    /// <summary>The path from the animated object down to the one meant; empty for itself.</summary>
    [Serialized]
    public string Path { get; set; } = "";

    /// <summary>The name of the component's type or of a base type; empty for the transform and "IsActive".</summary>
    [Serialized]
    public string Component { get; set; } = "";

    /// <summary>
    /// A number, a flag (set from 0.5 up) or a channel such as "Color.A". A whole vector gets the value in
    /// every channel.
    /// </summary>
    [Serialized]
    public string Member { get; set; } = "";

    /// <summary>For a whole colour: what the value of the keys, or else the time, is looked up in.</summary>
    [Serialized]
    public Gradient? Gradient { get; set; }

    private bool IsOfObject => Member == nameof(SceneObject.IsActive);

    [CompiledOnly]
    public override string? Validate()
    {
        if (Keys.Count == 0 && Gradient is null)
            return "Keys is missing.";
        if (Component.Length == 0 && IsOfObject)
            return base.Validate();

        Type[] types = Component.Length == 0 ? [typeof(RectTransform)] : [.. ComponentTypes.All.Where(IsCalled)];
        if (types is [])
            return $"Component: there is no type '{Component}'.";
        return types.Any(type => MemberAccessor.Find(type, Member) is not null)
            ? base.Validate()
            : $"Member: {(Component.Length > 0 ? Component : "a transform")} has no '{Member}' to animate.";
    }

    internal Vector4 Sample(float time) =>
        Gradient?.Evaluate(Keys.Count > 0 ? Evaluate(time) : time).ToVector() ?? new Vector4(Evaluate(time));

    internal EngineObject? FindTarget(SceneObject root)
    {
        SceneObject? owner = Path.Length == 0 ? root : root.Transform.Find(Path)?.SceneObject;
        if (owner is null || Component.Length == 0)
            return IsOfObject ? owner : owner?.Transform;

        foreach (Component component in owner.Components)
        {
            if (component.IsAlive && IsCalled(component.GetType()))
                return component;
        }

        return null;
    }

    private bool IsCalled(Type? type) =>
        type is not null && (type.Name == Component || type.FullName == Component || IsCalled(type.BaseType));
}
