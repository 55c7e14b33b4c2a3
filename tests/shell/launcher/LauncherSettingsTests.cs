/*
 * Checks from Lua that the launcher's fixed texts come from the packaged table and that its
 * settings reach RuntimeSettings.
 */
namespace Lorvane.Shell.Tests.Launcher;

public sealed class LauncherSettingsTests() : LuaTest(null, ("versionUrl", "http://updates.test/android/version"))
{
    [Fact]
    public void Texts_come_from_one_column_of_the_packaged_table()
    {
        // The first column is the key, and InitLanguage picks the column of the text. Of two rows
        // for a the later wins, and a row without that column gives an empty text.
        Host.Folder.Write("package/resources/B_FixLocalization.txt", """
            {"Rows": [{"Cols": ["a", "old"]}, {"Cols": ["a", "new", "neu"]}, {"Cols": ["bare"]}, {"Cols": []}]}
            """);

        Run("""
            local texts = CS.FixedLocalizationUtility.Instance
            eq(texts:GetLocalization("a"), "")
            texts:InitLanguage(1) eq(texts:GetLocalization("a"), "new") eq(texts:GetLocalization("bare"), "")
            texts:InitLanguage(2) eq(texts:GetLocalization("a"), "neu")
            texts:Dispose() eq(texts:GetLocalization("a"), "")
            eq(CS.RuntimeSettings.versionUrl1, "http://updates.test/android/version")
            eq(CS.RuntimeSettings.Version:ToVersionStringLite(), "1.0.12")
            """);

        Assert.Equal(["没找到多语言：a"], Host.Log.Messages);
    }
}
