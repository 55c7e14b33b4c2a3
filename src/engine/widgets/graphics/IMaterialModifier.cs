using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Chooses the material that the graphic on the same object is drawn with.
/// It calls <see cref="Graphic.MarkMeshDirty"/> when its answer changes.
/// </summary>
public interface IMaterialModifier
{
    Material ModifyMaterial(Material material);
}
