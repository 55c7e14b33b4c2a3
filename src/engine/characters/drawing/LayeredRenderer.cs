using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>Draws the layered model of its object in the scene.</summary>
[Requires(typeof(LayeredModel))]
public sealed class LayeredRenderer : CharacterRenderer
{
    /// <summary>The model on the same object, which it draws.</summary>
    public LayeredModel Model => field ??= GetComponent<LayeredModel>()!;

    private protected override (Character?, Range) Source => (Model, ..);
}
