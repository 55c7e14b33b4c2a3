using System.Collections;
using Lorvane.Engine.Scene;

namespace MyAssetBundles;

/// <summary>Work that the bundle manager polls. It is also a routine that lasts until the work is done.</summary>
public abstract class AssetBundleLoadOperation : IEnumerator<Wait>
{
    public Wait Current => Wait.Frame;

    object? IEnumerator.Current => null;

    public bool MoveNext() => !IsDone();

    public void Reset()
    {
    }

    /// <returns>Whether the operation wants to be polled again.</returns>
    public abstract bool Update();

    public abstract bool IsDone();

    /// <summary>A routine that stops waiting does not stop the work.</summary>
    public void Dispose() => GC.SuppressFinalize(this);
}
