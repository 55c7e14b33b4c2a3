namespace Lorvane.Lua;

/// <summary>How 64-bit integers decode.</summary>
internal enum Int64Form
{
    Number,
    Decimal,
    Hexadecimal,
}

/// <summary>What a decoded table shows for a scalar field that was not sent.</summary>
internal enum DefaultForm
{
    /// <summary>Proto3 fields hold zero; proto2 fields read their default through a metatable.</summary>
    Metatable,

    /// <summary>Every such field holds its default.</summary>
    Values,

    /// <summary>Every such field is nil.</summary>
    None,
}

/// <summary>The choices that <c>pb.option</c> switches, for one module. Each name has its opposite.</summary>
internal sealed class CodecOptions
{
    private static readonly Dictionary<string, Action<CodecOptions>> Choices = new()
    {
        ["enum_as_name"] = options => options.EnumAsName = true,
        ["enum_as_value"] = options => options.EnumAsName = false,
        ["int64_as_number"] = options => options.Int64 = Int64Form.Number,
        ["int64_as_string"] = options => options.Int64 = Int64Form.Decimal,
        ["int64_as_hexstring"] = options => options.Int64 = Int64Form.Hexadecimal,
        ["use_default_metatable"] = options => options.Defaults = DefaultForm.Metatable,
        ["use_default_values"] = options => options.Defaults = DefaultForm.Values,
        ["no_default_values"] = options => options.Defaults = DefaultForm.None,
        ["encode_default_values"] = options => options.EncodeDefaults = true,
        ["no_encode_default_values"] = options => options.EncodeDefaults = false,
        ["decode_default_array"] = options => options.DefaultArrays = true,
        ["no_decode_default_array"] = options => options.DefaultArrays = false,
    };

    public bool EnumAsName { get; private set; } = true;

    public Int64Form Int64 { get; private set; }

    public DefaultForm Defaults { get; private set; }

    public bool EncodeDefaults { get; private set; }

    public bool DefaultArrays { get; private set; } = true;

    /// <summary>Changes whenever a choice that shapes decoded values does, so that cached defaults are made anew.</summary>
    public int Version { get; private set; }

    public void Choose(string name)
    {
        if (!Choices.TryGetValue(name, out Action<CodecOptions>? choose))
            throw new LuaException($"unknown option '{name}'; the options are {string.Join(", ", Choices.Keys)}");
        choose(this);
        Version++;
    }
}
