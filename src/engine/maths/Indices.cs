namespace Lorvane.Engine.Maths;

/// <summary>Arithmetic on places in a list.</summary>
public static class Indices
{
    /// <summary>The place that an index comes to by going round and round: -1 is the last.</summary>
    public static int Wrap(int index, int count) => index % count is var rest and < 0 ? rest + count : index % count;
}
