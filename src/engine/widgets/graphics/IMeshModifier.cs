namespace Lorvane.Engine.Widgets;

/// <summary>
/// Changes the mesh of the graphic on the same object each time that it is built.
/// It calls <see cref="Graphic.MarkMeshDirty"/> when its own settings change.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(WidgetMesh mesh);
}
