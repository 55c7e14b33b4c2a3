using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Tiles;

/// <summary>
/// Draws a grid of tiles, each stretched over its cell. Cell (0, 0) has its bottom-left corner at the object,
/// and cells of a lower Z lie on top.
/// </summary>
public sealed class TileMap : Renderer
{
    private readonly Dictionary<Vector3Int, Tile> cells = [];
    private readonly List<(Texture Texture, IndexRange Triangles)> runs = [];
    private readonly Mesh mesh = new();
    private bool isStale;

    /// <summary>The width and height of every cell, in the object's own units.</summary>
    [Serialized]
    public Vector2 CellSize
    {
        get;
        set => (field, isStale) = (value, true);
    } = Vector2.One;

    public override Mesh? CurrentMesh
    {
        get
        {
            if (isStale)
                Rebuild();
            return mesh;
        }
    }

    /// <summary>The tile in a cell, or nil for an empty one.</summary>
    public Tile? GetTile(Vector3Int cell) => cells.GetValueOrDefault(cell);

    /// <summary>Fills a cell, or empties it for null.</summary>
    public void SetTile(Vector3Int cell, Tile? tile)
    {
        isStale = true;
        if (tile is null)
            cells.Remove(cell);
        else
            cells[cell] = tile;
    }

    /// <summary>Removes every tile.</summary>
    public void Clear()
    {
        isStale = true;
        cells.Clear();
    }

    protected override void Draw(Camera camera)
    {
        foreach ((Texture texture, IndexRange triangles) in runs)
            Drawing.DrawRange(mesh, triangles, LocalToWorld, Material ?? Material.Default, texture, Properties);
    }

    protected override void Release()
    {
        base.Release();
        mesh.DestroyNow();
    }

    private void Rebuild()
    {
        // A sprite that still waits for its atlas gets another look in the next frame.
        isStale = cells.Values.Any(tile => tile.Sprite is { Texture: null });
        mesh.Clear();
        runs.Clear();

        foreach (var run in cells.Where(cell => cell.Value.Sprite?.Texture is not null)
            .GroupBy(cell => (cell.Key.Z, Texture: cell.Value.Sprite!.Texture!))
            .OrderByDescending(run => run.Key.Z))
        {
            int start = mesh.IndexCount;
            foreach ((Vector3Int cell, Tile tile) in run)
            {
                var area = new Rect(new Vector2(cell.X, cell.Y) * CellSize, CellSize);
                mesh.AddRect(area, tile.Sprite!.UvRect, tile.Color);
            }

            runs.Add((run.Key.Texture, new IndexRange(start, mesh.IndexCount - start)));
        }
    }
}
