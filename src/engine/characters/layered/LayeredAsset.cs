namespace Lorvane.Engine.Characters;

/// <summary>Flat pictures in layers, the parameters that bend and fade them, and animations of those.</summary>
public sealed class LayeredAsset : CharacterAsset
{
    /// <summary>Of two with one name, the first counts.</summary>
    [Serialized]
    [CompiledOnly]
    public List<ParameterSetup> Parameters { get; set; } = [];

    /// <summary>From back to front.</summary>
    [Serialized]
    [CompiledOnly]
    public List<Drawable> Drawables { get; set; } = [];

    [Serialized]
    [CompiledOnly]
    public List<LayeredAnimation> Animations { get; set; } = [];

    internal (int Index, int Parent)[] Tree { get; private set; } = [];

    private protected override CharacterPlan Compile()
    {
        foreach (ParameterSetup bad in Parameters.Where(p => p.Default < p.Minimum || p.Default > p.Maximum))
            throw new InvalidDataException($"the parameter '{bad.Name}' needs Minimum <= Default <= Maximum.");

        var parameters = new NameTable("parameter", Parameters.Select(each => each.Name), allowsRepeats: true);
        Tree = new NameTable("drawable", Drawables.Select(each => each.Name))
            .Tree(Drawables.Select(each => each.Parent));
        Drawables.ForEach(drawable => drawable.Bind(parameters));
        return PlanOf(
            [.. Parameters.Select(parameter => parameter.Default)],
            [.. Animations.Select(animation => animation.Compile(parameters))]);
    }
}

/// <summary>The name and range of a parameter of a <see cref="LayeredAsset"/>.</summary>
public sealed record ParameterSetup(
    [property: Serialized] string Name = "",
    [property: Serialized] float Minimum = 0,
    [property: Serialized] float Default = 0,
    [property: Serialized] float Maximum = 1);
