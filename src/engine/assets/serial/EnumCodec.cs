namespace Lorvane.Engine.Assets;

/// <summary>An enum value is written by name; flags may be a list of names.</summary>
internal sealed class EnumCodec<T> : Codec<T>
    where T : struct, Enum
{
    private readonly string[] names = Enum.GetNames<T>();
    private readonly bool isFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);

    public override T Read(ContentNode node, T target, ReadScope scope)
    {
        string[] given = Array.ConvertAll(isFlags ? node.OneOrMany : [node], item =>
            item.IsText && names.Contains(item.Text) ? item.Text : throw item.NotOneOf(names));
        return given is [] ? default : Enum.Parse<T>(string.Join(',', given));
    }
}
