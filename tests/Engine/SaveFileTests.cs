/*
 * Checks that saved values survive restarts, damaged files, failed writes and a death halfway
 * through a save. Tests write through SaveFile, tamper with the files in Scratch, and call Restart
 * so that the next read comes from disk. The tests rely on three names: the save itself, a ".new"
 * file written first and a ".previous" copy of the save before.
 */
namespace Vantrel.Tests;

public class SaveFileTests : GameTest
{
    private const string Name = "save.es3";

    /// <summary>
    /// The data folder must be Scratch before the first save of any test.
    /// </summary>
    public SaveFileTests() => Restart();

    private static SaveFile Save => SaveFile.Named(Name);
    private string SavePath => Path.Combine(Scratch, Name);

    [Fact]
    public void Values_outlive_the_run_and_saving_one_keeps_the_others()
    {
        Assert.False(Save.Exists);
        Save.Save("Page", 3);
        Save.Save("Place", new Vector3(1.5f, 0, -2));
        Restart();
        Save.Save("Doors", new Dictionary<string, bool> { ["été"] = true });
        Restart();

        Assert.True(Save.Exists);
        Assert.Equal(3, Save.Load("Page", 0));
        Assert.Equal(new(1.5f, 0, -2), Save.Load("Place", Vector3.Zero));
        Assert.Equal(new Dictionary<string, bool> { ["été"] = true }, Save.LoadDictionary<bool>("Doors"));
    }

    /// <summary>
    /// Being readable in part is not enough: a repeated key or an unpaired surrogate condemns the
    /// whole file, even where "Page" could be read.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("\0\0\0\0"), InlineData("{ \"Page\": 2"), InlineData("[2]"), InlineData("null")]
    [InlineData("{ \"Page\": 2, \"Page\": 2 }"), InlineData("{ \"Page\": 2, \"Levels\": { \"\\ud800\": 1 } }")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_is_used(string damage)
    {
        Save.Save("Page", 1);
        // The second save turns the first into the previous copy, so once the 2 is damaged, the 1
        // comes back.
        Save.Save("Page", 2);
        File.WriteAllText(SavePath, damage);
        Restart();
        Assert.Equal(1, Save.Load("Page", 0));

        Save.Save("Chapter", 1);
        // A second round of damage shows that the damaged file did not replace the good copy, and
        // that the two files kept aside don't overwrite each other.
        File.WriteAllText(SavePath, "broken again");
        Restart();
        Assert.Equal(1, Save.Load("Page", 0));
        Assert.Equal([damage, "broken again"], Directory.GetFiles(Scratch, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_another_type_reads_as_absent()
    {
        // A number in quotes, one too large for an int and a vector without all its parts give the
        // caller's default. In a dictionary only the entries that don't fit are left out, so "a"
        // stays.
        WriteFile(Name, """{ "Page": "3", "Chapter": 1e40, "Place": { "X": 1 }, "Doors": 4, "Levels": { "a": 2, "b": true, "c": null } }""");

        Assert.Equal((7, 7), (Save.Load("Page", 7), Save.Load("Chapter", 7)));
        Assert.Equal(Vector3.One, Save.Load("Place", Vector3.One));
        Assert.Empty(Save.LoadDictionary<bool>("Doors"));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 2 }, Save.LoadDictionary<int>("Levels"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_one_carries_what_was_missed()
    {
        // A folder in the place of the ".new" file makes the write fail. Page 4 stays in memory
        // and goes out with the next save.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Save.Save("Page", 4);
        ExpectLogged("could not be saved");

        obstacle.Delete();
        Save.Save("Chapter", 2);
        Restart();
        Assert.Equal((4, 2), (Save.Load("Page", 0), Save.Load("Chapter", 0)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Dying_in_the_middle_of_a_save_leaves_the_old_one(bool betweenTheRenames)
    {
        Save.Save("Page", 1);
        WriteFile(Name + ".new", "{ \"Pa");
        // This is the moment when the old save has been moved away and the new one has not taken
        // its name, so only the previous copy can answer.
        if (betweenTheRenames) File.Move(SavePath, SavePath + ".previous");
        Restart();
        Assert.Equal(1, Save.Load("Page", 0));
    }

    private void Restart() => Relaunch(new() { DataFolder = Scratch });
}
