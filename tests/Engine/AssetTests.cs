/*
 * Checks how JSON files become assets and how texts are looked up by language. The constructor
 * starts the game afresh on a folder inside the scratch folder, so a test first writes its files
 * there and then loads them through Assets or Translations. Show and the Act classes at the end
 * are the types being read: their attributes, defaults and Validate method decide what a file may
 * hold and which faults come back.
 */
namespace Vantrel.Tests;

public class AssetTests : GameTest
{
    public AssetTests() => Relaunch(new() { AssetFolder = Path.Combine(Scratch, "assets") });

    [Fact]
    public void Every_kind_of_field_is_read_and_a_named_asset_is_shared()
    {
        WriteFile("assets/shows/encore.json", """{ "Seats": 1 }""");
        WriteFile("assets/shows/summer/gala.json", """
            {
              "Seats": 40, "volume": 0.5, "Sky": "#FF000080", "Fade": [[0, 0], [2, 4, "Linear"]], "Weights": [[1, 2, 3], [4, 5, 6]],
              "Acts": [{ "$type": "Rocket", "From": [1, 2, 3] }, { "$type": "Pause" }],
              "Encores": ["encore", { "Seats": 2 }]
            }
            """);
        // The name is the path below the folder in Show's AssetFolder attribute, without the
        // extension. Fade runs straight from 0 at time 0 to 4 at time 2, so it gives 1 at 0.5, and
        // Weights[1, 2] is the third number of the second list.
        var show = Assets.Load<Show>("summer/gala");

        Assert.Equal(("summer/gala", 40, 0.5f, 1f, 6),
            (show.Name, show.Seats, show.Volume, show.Fade.Evaluate(0.5f), show.Weights[1, 2]));
        Assert.Equal(new(1, 0, 0, 128 / 255f), show.Sky);
        Assert.Equal(new(1, 2, 3), Assert.IsType<Rocket>(show.Acts[0]).From);
        Assert.IsType<Pause>(show.Acts[1]);
        // A string in the list stands for the asset of that name and yields the shared instance,
        // while an object in its place is read as an asset of its own.
        Assert.Same(Assets.Load<Show>("encore"), show.Encores[0]);
        Assert.Equal(2, show.Encores[1].Seats);
        Assert.Equal(["encore", "summer/gala"], Assets.Names(typeof(Show)));
    }

    [Theory]
    [InlineData("""{ "Seats": 1.5, "Skye": 0 }""", "Seats: expected a whole number", "Skye: Show has no such field")]
    [InlineData("{ }", "Seats: it is required")]
    [InlineData("""{ "Seats": 1, "Encores": [{ "Seats": 0 }] }""", "Encores[0].Seats: there must be one")]
    [InlineData("""{ "Seats": 1, "Acts": [{ "$type": "Rocket", "From": [1, 2] }, {}] }""", "Acts[0].From: expected [x, y, z]",
        "Acts[1].$type: expected one of Rocket, Pause")]
    [InlineData("""{ "Seats": 1, "Fade": [[1, 0], [0, 1]], "Weights": [[1], []] }""", "Fade: expected keys",
        "Weights: the lists differ")]
    [InlineData("""{ "Seats": 1, "Encores": ["bad", "gone"] }""", "Encores[0]: \"bad\" cannot be loaded",
        "Encores[1]: \"gone\" cannot be loaded")]
    [InlineData("""{ "Seats": 1, "Title": "gala" }""", "Title: \"shows/gala\" has no translation")]
    [InlineData("{\n\"Seats\": 1,\n}", "line 3: ")]
    public void Every_fault_is_reported_with_its_file_and_field(string json, params string[] expected)
    {
        WriteFile("assets/shows/bad.json", json);
        var faults = Assert.Throws<AssetException>(() => Assets.Load<Show>("bad")).Faults;

        // Zip stops at the shorter list, so the counts are compared first. With "{ }" this also
        // shows that Validate adds no second complaint about the missing Seats.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected.Zip(faults), pair =>
            Assert.StartsWith($"assets/shows/bad.json: {pair.First}", pair.Second.ToString()));
    }

    [Theory]
    [InlineData("../../outside"), InlineData("..\\..\\outside"), InlineData("/outside")]
    public void A_name_that_leads_out_of_the_assets_is_refused(string name)
    {
        // Two steps up from assets/shows is the scratch folder, so a valid file does lie where the
        // first name leads, and null has to come from the refusal.
        WriteFile("outside.json", """{ "Seats": 1 }""");
        WriteFile("assets/shows/inside.json", "{}");
        Assert.Null(Assets.TryLoad<Show>(name));
        ExpectLogged("leads out of the assets");
    }

    [Fact]
    public void Texts_follow_the_language_and_a_missing_one_is_loud()
    {
        WriteFile("assets/translations/English/ui.json", """{ "ui/play": "Play", "ui/quit": "Quit" }""");
        WriteFile("assets/translations/French/ui.json", """{ "ui/play": "Jouer" }""");

        Translations.Language = "French";
        // A language that has the file but lacks the key gives back the key itself and logs it.
        // German has no files at all here, and falls back to English.
        Assert.Equal(("Jouer", "ui/quit"), (Translations.Get("ui/play"), Translations.Get("ui/quit")));
        ExpectLogged("French: ui/quit");
        Translations.Language = "German";
        Assert.Equal("Play", Translations.Get("ui/play"));
    }

    [AssetFolder("shows")]
    private sealed class Show : Asset
    {
        /// <summary>
        /// Filled from "volume" in the file although it is private and readonly; 1 remains when the
        /// file leaves it out.
        /// </summary>
        [Authored] private readonly float _volume = 1;

        public required int Seats { get; init; }
        [TranslationKey("shows/")] public string Title { get; init; } = "";
        public Color Sky { get; init; }
        public Curve Fade { get; init; } = Curve.Empty;
        public int[,] Weights { get; init; } = new int[0, 0];
        public IReadOnlyList<Act> Acts { get; init; } = [];
        public List<Show> Encores { get; init; } = [];
        public float Volume => _volume;

        protected override void Validate(AssetFaults faults)
        {
            // Runs for nested assets too, whose faults get the path to them in front, as in
            // Encores[0].Seats.
            if (Seats < 1) faults.Add(nameof(Seats), "there must be one");
        }
    }

    private abstract class Act;

    private sealed class Rocket : Act
    {
        public Vector3 From { get; init; }
    }

    private sealed class Pause : Act;
}
