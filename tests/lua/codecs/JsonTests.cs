/*
 * Tests the JSON codec by running Lua snippets that compare results inside the script or return
 * them to C#. Encoding is checked against exact text, decoding against Lua values, and round
 * trips, refused input and damaged input follow. The helpers same, nest and mutate are not defined
 * here but come from the state that CodecScript prepares.
 */
namespace Lorvane.Lua.Tests;

public sealed class JsonTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so each case starts with a new
    /// state.
    /// </summary>
    private readonly CodecScript script = new();

    public void Dispose() => script.Dispose();

    /// <summary>
    /// A plain empty table becomes an object, and only json.array makes it a list. Integer keys
    /// turn into strings, which is why sort_keys puts "1" before "a". The nest case uses one table
    /// twice side by side, which is allowed because it does not contain itself.
    /// </summary>
    [Theory]
    [InlineData("{1, 2.0, -0.0, 1e300, true, json.null, 'a'}", """[1,2.0,-0.0,1E+300,true,null,"a"]""")]
    [InlineData("{{}, json.array(), json.object(), json.object{'a'}, {[2] = 1}}", """[{},[],{},{"1":"a"},{"2":1}]""")]
    [InlineData("{b = 1, a = {z = 1, y = 2}, 7}, {sort_keys = true}", """{"1":7,"a":{"y":2,"z":1},"b":1}""")]
    [InlineData("{a = {1.0, 2.5}}, {pretty = true}", "{\n  \"a\": [\n    1.0,\n    2.5\n  ]\n}")]
    [InlineData(@"'語<\0\n""\\'", @"""語<\u0000\n\""\\""")]
    [InlineData("nest(1, function(t) return {t, t} end, {1})", "[[1],[1]]")]
    [InlineData("json.decode ' [[], {}, null] '", "[[],{},null]")]
    [InlineData("nil", "null")]
    public void Values_are_encoded(string arguments, string text) =>
        Assert.Equal([text], script.Run($"return json.encode({arguments})"));

    /// <summary>
    /// Of two equal keys the last wins, and 2^63 becomes a float because it is one above the
    /// largest integer. The loop reads random 64-bit patterns as doubles; number - number is 0 only
    /// for finite ones, so NaN and infinity are left out. The fixed seed makes runs repeatable.
    /// </summary>
    [Fact]
    public void Text_is_decoded_and_numbers_survive_the_round_trip() => script.Run("""
        same(json.decode [[{"a": [1, 1.0, 1e2, false, null], "\u8a9e": "\ud83d\ude00\u0000\/", "b": 1, "b": 2}]],
          { a = { 1, 1.0, 100.0, false, json.null }, ["語"] = "😀\0/", b = 2 })
        same(json.decode "9223372036854775808", 2.0 ^ 63)

        local values = { math.mininteger, math.maxinteger, (1 << 53) + 1, 2.0 ^ 53, 5e-324, 0.1, -0.0 }
        math.randomseed(1)
        while #values < 5000 do
          local number = string.unpack("d", string.pack("j", math.random(0)))
          if number - number == 0 then values[#values + 1] = number end
        end
        same(json.decode(json.encode(values)), values)
        local deepest = nest(128, function(t) return { k = t } end, 1)
        same(json.decode(json.encode(deepest)), deepest)
        """);

    [Fact]
    public void Anything_but_standard_JSON_gives_nil_and_a_message() => script.Run("""
        for _, text in ipairs {
          "", " ", "[1,]", '{"a":1,}', "{a:1}", "'a'", "[1] 2", "1 2", "[1", '{"a"', "01", "+1", ".5", "1.", "0x1",
          "NaN", "1e999", "tru", "1 // c", '"\n"', '"\\x"', '"\\ud800"', '"\xff"', "\xef\xbb\xbf1", "1\0",
          ("["):rep(129) .. ("]"):rep(129), ('{"a":'):rep(1e6),
        } do
          local value, message = json.decode(text)
          assert(value == nil and message:find "^line 1, column %d+: " or message:find "UTF%-8", text)
        end
        same(select(2, json.decode "[1,\n ?]"), "line 2, column 2: '?' is an invalid start of a value")
        same(select(2, json.decode "[1,\n 1e999]"), "line 2, column 2: the number is too large")
        """);

    /// <summary>
    /// The path in each message starts at value and follows the keys down to the offending item, so
    /// t.a[1] is named value.a[1].
    /// </summary>
    [Theory]
    [InlineData("local t = {a = {}} t.a[1] = t json.encode(t)", "encode: value.a[1]: the table contains itself")]
    [InlineData("json.encode{[5] = {x = 0/0}}", "encode: value[5].x: NaN and infinity have no JSON form")]
    [InlineData("json.encode(nest(129, function(t) return {t} end))", "...: tables are nested more than 128 deep")]
    [InlineData("json.encode{print}", "value[1]: a function has no JSON form")]
    [InlineData(@"json.encode{a = '\xff'}", "value.a: the string is not UTF-8")]
    [InlineData("json.encode{[{}] = 1}", "value: a table cannot be a key")]
    [InlineData("json.encode{1, ['1'] = 2}", "value: both 1 and '1' are keys")]
    [InlineData("json.encode(json.array{1, nil, 3})", "value: the list has holes or other keys")]
    [InlineData("json.encode(1, true)", "encode: bad argument #2 (table expected, got boolean)")]
    [InlineData("json.decode()", "decode: bad argument #1 (string expected, got no value)")]
    [InlineData("json.array(setmetatable({}, {}))", "array: bad argument #1 (the table already has a metatable)")]
    public void Mistakes_name_the_line_and_the_value(string mistake, string ending)
    {
        string message = script.Failure(mistake);
        Assert.StartsWith("test:1: rapidjson.", message);
        // Only the start and the ending are compared, as the path in between can be long: the 129
        // nested tables would otherwise have to be spelled out.
        Assert.EndsWith(ending, message);
    }

    /// <summary>
    /// Each damaged text must either give nil with a message or decode to a value that survives
    /// another round trip. The final count guards the test itself: if nearly all texts were
    /// refused, the round trip would hardly be checked.
    /// </summary>
    [Fact]
    public void Damaged_text_is_refused_or_means_something() => script.Run("""
        local accepted = 0
        mutate([[{"a": [1, -2.5e3, true, null, {}], "語\n": "\ud83d\ude00", "c": {"d": [ [] ]}}]], 5000, function(text)
          local value, message = json.decode(text)
          if value == nil then return assert(message) end
          same(json.decode(json.encode(value)), value)
          accepted = accepted + 1
        end)
        assert(accepted > 100)
        """);
}
