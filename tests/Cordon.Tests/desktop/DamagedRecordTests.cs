/*
 * Each case edits one shipped record file in memory and uses a temporary data folder. A mistake
 * must make Launcher.Play return DamagedRecords and print one line that names the file and what is
 * wrong, while the save and the preferences keep their bytes. An edit that play can do without
 * must pass the record check in silence. Edited builds the altered resources for both tests.
 */
using System.Text;
using System.Text.RegularExpressions;
using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>The launch of the game in its window, with a record file edited by hand and gone wrong.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose() => data.Delete(recursive: true);

    // Each edit replaces the first match in the shipped file, so that retuned values do not matter.
    [Theory]
    [InlineData("Weapons/Weapons", @"\},\s*\{", "} {", "Weapons.json")]
    [InlineData("Weapons/Weapons", @"\]\s*$", "", "Weapons.json")]
    [InlineData("Weapons/Weapons", @"""price""", @"""prise""", "WEP_0001: ", "prise")]
    [InlineData("Weapons/Weapons", @"""weight"": \d+", @"""weight"": ""3kg""", "WEP_0001: ")]
    [InlineData("Weapons/Weapons", @"""bulletType"": \d+", @"""bulletType"": 9", "WEP_0001: ", "bulletType")]
    [InlineData("Weapons/Weapons", @"""kind"": ""\d""", @"""kind"": ""9""", "WEP_0001: ", "kind")]
    [InlineData("Weapons/Weapons", @"""battleID"": \d+", @"""battleID"": 99", "WEP_0001: ", "battleID")]
    [InlineData("Weapons/Weapons", @"""price"": \d+", @"""price"": 99999999999", "WEP_0001: ")]
    [InlineData("Weapons/Weapons", @"""price"": \d+", @"""price"": 50000000", "WEP_0001: ", "price")]
    [InlineData("Weapons/Weapons", "WEP_0002\"", "WEP_0001\"", "Weapons.json, WEP_0001: ", "twice")]
    [InlineData("Weapons/Weapons", "Pictures/Weapons/WEP_0001", "Pictures/Weapon/WEP_0001", "WEP_0001: ", "Pictures/Weapon/")]
    [InlineData("Weapons/Weapons", "\"id\": \"WEP_0024\"", "\"id\": \"WEP_0025\"", "Weapons.json: ", "WEP_0024")]
    [InlineData("Consumables/Consumables", "\"id\": \"CON_0017\"", "\"id\": \"CON_017\"", "Consumables.json: ", "CON_0017")]
    [InlineData("OtherItems/Ammunition", @"""weight"": ""\d+""", @"""weight"": ""1.5""", "Ammunition.json, BUL_0001: ")]
    [InlineData("Characters/Characters", "PRO_0002", "PRO_0O02", "CHAR_0001: ", "PRO_0O02")]
    [InlineData("Characters/Characters", @"""weapons"": \[[^\]]*\]", @"""weapons"": [""1"", ""7""]", "CHAR_0001: ", "weapons")]
    [InlineData("Characters/Characters", @"""helathRise"": \d+", @"""helathRise"": 99999", "CHAR_0001: ", "statistic")]
    [InlineData("Characters/Characters", "\"type\": \"Tanker\"", "\"type\": \"Tank\"", "CHAR_0001: ", "type", "'Tank'")]
    [InlineData("Characters/Characters", "\"name\": \"Tanker\"", "\"name\": \"\"", "CHAR_0001: ", "name")]
    [InlineData("Characters/Characters", "\"name\": \"Healer\"", "\"name\": \"Tanker\"", "CHAR_0002: ", "'Tanker'")]
    [InlineData("Names/Names", @"""name"": ""[^""]*""", @"""name"": null", "Names.json, ", "name is null")]
    [InlineData("Monsters/Monsters", "\"DROP_0001\"", "\"DROP_001\"", "MON_0001: ", "DROP_001")]
    [InlineData("WorldMonsters/WorldMonsters", "\"Wolf\"", "\"Wolves\"", "NBM_0001: ", "Wolves")]
    [InlineData("ResistExp/ResistExp", "\"RES_3\"", "\"RES_03\"", "ResistExp.json: ", "RES_3")]
    [InlineData("ResistExp/ResistExp", @"""exp"": \d+", @"""exp"": 0", "ResistExp.json, RES_1: ", "exp")]
    [InlineData("Viruses/Viruses", "\"name\": \"T\"", "\"name\": \"X\"", "Viruses.json: ", "'T'")]
    [InlineData("Trucks/Trucks", @"""capacity"": \d+", @"""capacity"": 0", "Trucks.json, TRU_0001: ", "capacity")]
    [InlineData("Bunkers/Facilities", "\"BUN_0006\"", "\"BUN_0066\"", "Facilities.json: ", "BUN_0006")]
    public void AMistakeEndsTheLaunchInOneLineAndTouchesNoFile(string file, string pattern, string edit, params string[] expected)
    {
        // Gives the launch a save and preferences that it could spoil; with an empty folder the
        // comparison at the end would show little.
        File.WriteAllText(Path.Combine(data.FullName, PlayerSaveLoadSystem.DefaultFileName), "{\"money\":5}");
        File.WriteAllText(Path.Combine(data.FullName, Preferences.FileName), "{\"Continue\":1}");
        // Taken after the two files are written and before the launch, so that a difference can
        // only come from the launch.
        var before = Contents();
        var (resources, fileName) = Edited(file, pattern, edit);

        var console = new StringWriter();
        // Log.Errors is shared by the whole process. It is put back even if Play throws, so that
        // later tests do not log to wherever this launch left it.
        var logging = Log.Errors;
        int code;
        try
        {
            var options = GameContent.Options(data.FullName, 1) with { Resources = resources };
            code = Launcher.Play(options, SceneNames.Bunker, console);
        }
        finally
        {
            Log.Errors = logging;
        }

        // The line's own ending leaves an empty piece, which is removed. A second message or a
        // stack trace would make Single fail.
        string line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(Launcher.DamagedRecords, code);
        // The file's name is required in each case, along with the case's own words. For the
        // misspelt price these are the record's id and "prise".
        Assert.All([fileName, .. expected], part => Assert.Contains(part, line));
        Assert.DoesNotContain("Exception", line);
        var after = Contents();
        // Remove takes the log out of the snapshot, as the one file that the launch may add, and
        // hands over its bytes. Without a log the text is empty and the assertion fails. Trim
        // drops a carriage return that the split may have left on the line.
        Assert.Contains(line.Trim(), Encoding.UTF8.GetString(after.Remove("errors.log", out byte[]? log) ? log : []));
        // Compares names and bytes, so a file that was added, deleted or rewritten fails the test.
        Assert.Equal(before, after);
    }

    // Play asks by id for bare hands only; the test battle checks its own line-up as it loads. A class's name is only shown.
    [Theory]
    [InlineData("Weapons/Weapons", @"\{[^{}]*""id"": ""WEP_0005""[^{}]*\},\s*", "")]
    [InlineData("Weapons/Weapons", @"\{[^{}]*""id"": ""WEP_0009""[^{}]*\},\s*", "")]
    [InlineData("Characters/Characters", "\"name\": \"Tanker\"", "\"name\": \"Ox\"")]
    public void WhatPlayCanDoWithoutIsNoMistake(string file, string pattern, string edit)
    {
        var console = new StringWriter();
        var options = GameContent.Options(data.FullName, 1) with { Resources = Edited(file, pattern, edit).Resources };
        // Calls the check alone, without a launch. Null means that nothing was refused.
        Assert.Null(Launcher.RefuseDamagedRecords(options, _ => { }, console));
        Assert.Equal("", console.ToString());
    }

    /// <summary>The shipped records, with the first match in one file replaced.</summary>
    static (ResourceLibrary Resources, string FileName) Edited(string file, string pattern, string edit)
    {
        var resources = GameContent.CreateResources();
        string path = $"Yorv/Datas/{file}";
        // A mistyped path in a case fails here, before anything is edited.
        var shipped = Assert.IsType<TextResource>(resources.Find(path));
        // The limit of 1 keeps the edit to the first match: a price pattern changes the first
        // weapon only, which is why those cases expect WEP_0001. The edit is a replacement
        // pattern, so a dollar sign in it would have a special meaning.
        string damaged = new Regex(pattern).Replace(shipped.Text, edit, 1);
        // A pattern that matches nothing leaves the text as it was. Without this check, the
        // harmless edits would then pass without testing anything.
        Assert.NotEqual(shipped.Text, damaged);
        // Uses the same path, so that the edited text is found in place of the shipped one, and
        // the same file name, which the message has to show.
        resources.Add(path, new TextResource(shipped.FileName, damaged));
        return (resources, shipped.FileName);
    }

    /// <summary>
    /// Keyed by bare name, without the folder: two files of the same name in different subfolders
    /// would make ToDictionary throw.
    /// </summary>
    Dictionary<string, byte[]> Contents() =>
        data.EnumerateFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
}
