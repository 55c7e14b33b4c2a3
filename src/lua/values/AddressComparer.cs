namespace Lorvane.Lua;

/// <summary>Hashes the address of a Lua value, so that values made together fall into neighbouring buckets.</summary>
/// <remarks>
/// Lua's values are aligned to 16 bytes, so the lowest bits say nothing. A default hash of an address strides its
/// table's buckets far apart, and a walk over values made together reaches a new cache line with every one.
/// </remarks>
internal sealed class AddressComparer : IEqualityComparer<nint>
{
    public static AddressComparer Instance { get; } = new();

    public bool Equals(nint x, nint y) => x == y;

    public int GetHashCode(nint obj) => (int)((ulong)obj >> 4);
}
