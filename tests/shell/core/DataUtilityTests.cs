/*
 * Calls the cipher, the binary writer extensions and the scene object lifetime from Lua, as
 * scripts do, and checks the values that come back.
 */
namespace Lorvane.Shell.Tests.Core;

public sealed class DataUtilityTests : LuaTest
{
    /// <summary>
    /// Sizes 0 to 9 cover lengths on and between the cipher's four-byte words. Decrypt answers nil
    /// for a wrong key or malformed text, whereas base64Decode raises an error.
    /// </summary>
    [Fact]
    public void The_cipher_round_trips_and_refuses_what_it_cannot_read() => Run("""
        local X = CS.XXTEA
        eq(X.Encrypt("Hello World! 你好，中国！", "1234567890"), "QncB1C0rHQoZ1eRiPM4dsZtRi9pNrp7sqvX76cFXvrrIHXL6")
        for size = 0, 9 do eq(X.Decrypt(X.Encrypt(("x"):rep(size), "k"), "k"), ("x"):rep(size)) end
        for _, bad in ipairs { X.Encrypt("secret", "other"), "AAAA", "not base64!" } do eq(X.Decrypt(bad, "k"), nil) end
        eq(X.base64Decode(X.base64Encode("é")), "é")
        fails(function() X.base64Decode("!") end, "Error in base64Decode")
        """);

    /// <summary>
    /// The buffer call takes offset 1 and count 2, so the leading zero byte is left out.
    /// </summary>
    [Fact]
    public void A_writer_takes_values_by_the_name_of_their_kind() => Run("""
        local stream = CS.System.IO.MemoryStream()
        local writer = CS.System.IO.BinaryWriter(stream)
        writer:WriteShort(-2) writer:WriteFloat(1.5) writer:WriteString("hi") writer:WriteBuffer("\0\1\2", 1, 2)
        eq(stream:ToArray(), string.pack("<i2fs1", -2, 1.5, "hi") .. "\1\2")
        """);

    /// <summary>
    /// The Lua variable box is global on purpose, since the second script reads it again.
    /// </summary>
    [Fact]
    public void A_destroyed_object_is_null_at_once_and_usable_until_it_is_removed()
    {
        Run("""
            box = E.SceneObject("Box")
            box.Transform.LocalPosition = E.Vector3(1, 2, 3) * 2
            eq(box:IsNull(), false)
            box:Destroy()
            eq(box:IsNull(), true) eq(CS.EngineObjectExtention.IsNull(nil), true)
            near(box.Transform.LocalPosition, E.Vector3(2, 4, 6))
            fails(function() E.Camera() end, "scripts cannot construct it")
            """);
        // Until this step the destroyed object still answers for its transform; afterwards even
        // reading its name fails.
        Host.Step();
        Run("eq(box.IsAlive, false) eq(box.IsRemoved, true) fails(function() return box.Name end, 'removed')");
    }
}
