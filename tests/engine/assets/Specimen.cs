/*
 * Gives the asset tests one component on which each kind of serialised member can be set from
 * JSON, and set wrongly. Loading fills the members first, Validate may then refuse the values, and
 * Created runs once references are in place; Heard and SeenWhenCreated record what happened for
 * the tests to read.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Assets;

/// <summary>A component with a serialised member of every sort.</summary>
public sealed class Specimen : Behaviour, IValidated
{
    /// <summary>
    /// One instance serves as the starting Main of every Specimen, so a change made to it in place
    /// would show in all that still hold it.
    /// </summary>
    private static readonly Slot SharedDefault = new() { Count = 7 };

    [Serialized]
    private int secret = 1;

    [Flags]
    public enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public int Secret
    {
        get => secret;
        set => secret = value;
    }

    public string? SeenWhenCreated { get; private set; }

    public List<string> Heard { get; } = [];

    [Serialized] public string Label { get; set; } = "";
    [Serialized] public Color Tint { get; set; }
    [Serialized] public Sides Open { get; set; }
    /// <summary>
    /// Null stands for no value given, which keeps it apart from a limit of 0.
    /// </summary>
    [Serialized] public float? Limit { get; set; }
    [Serialized] public Slot Main { get; set; } = SharedDefault;
    [Serialized] public Step[] Steps { get; set; } = [];
    /// <summary>
    /// Has no setter, like Named and Spoke, so a loader has to fill the existing object and cannot
    /// replace it.
    /// </summary>
    [Serialized] public List<Figure> Figures { get; } = [];
    [Serialized] public Dictionary<string, EngineObject?> Named { get; } = [];
    [Serialized] public Specimen? Other { get; set; }
    [Serialized] public SceneObject? Target { get; set; }
    [Serialized] public TextAsset? Notes { get; set; }
    [Serialized] public Signal<string> Spoke { get; } = new();

    public void Hear(string text) => Heard.Add(text);

    public void Point(SceneObject at, int times = 2) => Heard.Add($"{at.Id} x{times}");

    /// <summary>
    /// Null means valid; any text refuses the component, and the builder puts file and path in
    /// front of it.
    /// </summary>
    public string? Validate() => secret < 0 ? "secret is negative." : null;

    /// <summary>
    /// Stays null without an Other; with one, it shows whether that object's label was already set
    /// at this moment.
    /// </summary>
    protected override void Created() => SeenWhenCreated = Other?.Label;

    /// <summary>
    /// The property target is needed because an attribute on a record parameter would otherwise
    /// land on the parameter. Seconds is 3 just when the constructor runs without it, whereas
    /// default(Step) has 0.
    /// </summary>
    public record struct Step([property: Serialized] Vector2 To, [property: Serialized] float Seconds = 3);

    public sealed class Slot
    {
        [Serialized] public int Count { get; set; }
        [Serialized] public Transform? Place { get; set; }
    }

    /// <summary>
    /// Being abstract, it cannot be made itself, so content picks a subclass by its type field,
    /// such as Circle.
    /// </summary>
    public abstract class Figure;

    public sealed class Circle : Figure
    {
        [Serialized] public float Radius { get; set; }
    }
}

[Requires(typeof(Specimen))]
[Requires(typeof(RectTransform))]
public sealed class SpecimenUser : Component;

/// <summary>
/// Internal on purpose: BundleBuilderTests names it in a template and expects to hear that there is
/// no such component type.
/// </summary>
internal sealed class HiddenComponent : Component;
