namespace Lorvane.Engine.Characters;

/// <summary>A parameter of one layered model.</summary>
public sealed class ModelParameter
{
    private readonly LayeredModel model;
    private readonly int index;

    internal ModelParameter(LayeredModel model, int index, ParameterSetup setup)
    {
        (this.model, this.index) = (model, index);
        (Name, Minimum, Default, Maximum) = setup;
    }

    /// <summary>Its name in the asset.</summary>
    public string Name { get; }

    /// <summary>The least value that it takes.</summary>
    public float Minimum { get; }

    /// <summary>The value that it starts with.</summary>
    public float Default { get; }

    /// <summary>The greatest value that it takes.</summary>
    public float Maximum { get; }

    /// <summary>Kept within the range. An animation that drives it overwrites it before each late update.</summary>
    public float Value
    {
        get => model.Pose[Index];
        set => model.SetPose(Index, float.Clamp(value, Minimum, Maximum));
    }

    private int Index => model.Parameters.ElementAtOrDefault(index) == this
        ? index
        : throw new InvalidOperationException($"The parameter '{Name}' is no longer part of its model.");
}
