namespace Vantrel.Engine;

/// <summary>Small texts kept between runs, apart from the saves.</summary>
public static class Preferences
{
    private static SaveFile File => SaveFile.Named("preferences.json");

    public static string? Get(string key) => File.Load<string?>(key, null);

    public static void Set(string key, string value) => File.Save(key, value);

    public static void Delete(string key) => File.Delete(key);
}
