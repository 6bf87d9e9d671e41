/*
 * Gathers the types marked with AssetFolderAttribute and loads each of their assets by name. Each
 * load has a Try of its own, so a failure is reported under that asset's label and the rest are
 * still loaded. Gaps in the translations are reported last.
 */
using System.Reflection;
using Vantrel.Content;

namespace Vantrel.Workshop;

/// <summary>Every asset loads, every shader compiles, and every text exists in every language.</summary>
public sealed class AssetsCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var content = typeof(VantrelGame).Assembly;
        // An assembly is not among its own references, so the content assembly is appended.
        var assetTypes = content.GetReferencedAssemblies().Where(name => name.Name?.StartsWith(nameof(Vantrel)) == true)
            .Select(Assembly.Load).Append(content)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(AssetFolderAttribute), inherit: false));
        foreach (var type in assetTypes)
            foreach (string name in Assets.Names(type))
                inspection.Try(Assets.LabelOf(type, name), () =>
                {
                    // Without a graphics device a shader is loaded but not compiled.
                    if (Assets.Load(type, name) is Shader shader) Graphics.Device?.Compile(shader);
                });

        foreach (var gap in Translations.Gaps()) inspection.Report(gap);
    }
}
