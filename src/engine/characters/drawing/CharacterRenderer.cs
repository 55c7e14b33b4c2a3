using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Characters;

/// <summary>Draws a character, or some of its layers, as a mesh with a material for each run of one texture.</summary>
public abstract class CharacterRenderer : Renderer
{
    private readonly WidgetMesh mesh = new();
    private readonly List<Material> copies = [];
    private IndexRange[] runs = [];
    private Material?[] runMaterials = [];
    private (Character?, int Version, Range, Color) builtFor;

    /// <summary>What the renderer's materials are copies of; null for the default.</summary>
    [Serialized]
    public Material? BaseMaterial
    {
        get;
        set
        {
            (field, builtFor) = (value, default);
            DestroyCopies();
        }
    }

    /// <summary>A tint that multiplies every part of the character.</summary>
    [Serialized]
    public Color Color { get; set; } = Color.White;

    public override Mesh? CurrentMesh
    {
        get
        {
            (Character? character, Range layers) = Source;
            if (!character.Exists())
                return null;

            (Character, int, Range, Color) wanted = (character, character.Version, layers, Color);
            if (!builtFor.Equals(wanted))
                Build(character, layers);
            builtFor = wanted;
            return mesh.Geometry;
        }
    }

    private protected abstract (Character? Character, Range Layers) Source { get; }

    protected override void Destroyed()
    {
        mesh.Geometry.Destroy();
        DestroyCopies();
    }

    private void Build(Character character, Range layers)
    {
        mesh.Clear();
        character.Fill(mesh, layers, 1 / character.PixelsPerUnit, Color);

        // The arrays only grow, so that a layer which comes and goes allocates nothing.
        int count = mesh.PartCount;
        if (runs.Length < count)
            (runs, runMaterials) = (new IndexRange[count], new Material?[count]);
        while (copies.Count < count)
            copies.Add(new Material(BaseMaterial.IfAlive() ?? Material.Default));

        Array.Clear(runMaterials);
        for (int i = 0; i < count; i++)
        {
            (copies[i].MainTexture, _, runs[i]) = mesh.GetPart(i);
            runMaterials[i] = copies[i];
        }

        mesh.Geometry.SetSubMeshes(runs.AsSpan(0, count));
        Materials = runMaterials;
    }

    private void DestroyCopies()
    {
        copies.ForEach(copy => copy.Destroy());
        copies.Clear();
    }
}
