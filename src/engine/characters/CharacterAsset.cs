using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>The description of a character, which all who show it share. It must not change once it is used.</summary>
public abstract class CharacterAsset : EngineObject, IValidated
{
    private CharacterPlan? plan;

    /// <summary>Places are given in pixels, and a renderer shows this many in one unit of the world.</summary>
    [Serialized]
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The seconds in which one animation gives way to the next on its track.</summary>
    [Serialized]
    public float DefaultMix { get; set; } = 0.2f;

    /// <exception cref="InvalidDataException">The description does not hold together.</exception>
    internal CharacterPlan Plan => plan ??= PixelsPerUnit > 0
        ? Compile()
        : throw new InvalidDataException("PixelsPerUnit must be above 0.");

    string? IValidated.Validate()
    {
        try
        {
            _ = Plan;
            return null;
        }
        catch (InvalidDataException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>Checks the description and turns its names into indices.</summary>
    private protected abstract CharacterPlan Compile();

    private protected CharacterPlan PlanOf(float[] restPose, IReadOnlyList<Motion> motions)
    {
        _ = new NameTable("animation", motions.Select(motion => motion.Name));
        return new CharacterPlan(restPose, motions.ToDictionary(motion => motion.Name), PixelsPerUnit, DefaultMix);
    }
}

/// <summary>What a <see cref="Character"/> needs of its asset to be animated.</summary>
internal sealed record CharacterPlan(
    float[] RestPose, Dictionary<string, Motion> Motions, float PixelsPerUnit, float DefaultMix)
{
    public static CharacterPlan Empty { get; } = new([], [], 1, 0);
}
