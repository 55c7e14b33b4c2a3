namespace Lorvane.Shell.Platform;

/// <summary>The idle records of one type.</summary>
public interface IProtoPool
{
    object Get();

    /// <summary>Takes back a record with everything below it. The caller must keep no part of it.</summary>
    void Recycle(object? data);

    /// <summary>Resets a record's fields without recycling what they held.</summary>
    void ClearData(object? data);

    object DeepCopy(object? data);

    void Dispose();
}
