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

    public string Name { get; }

    public float Minimum { get; }

    public float Default { get; }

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
