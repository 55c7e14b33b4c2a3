namespace Lorvane.Shell.Resources;

/// <summary>A component that hears when <see cref="AssetFactory.DestroyAndNotice"/> has pooled its object.</summary>
public interface INotifiedFactoryItem
{
    void OnFactoryItemDestroy();
}
