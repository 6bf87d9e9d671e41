/*
 * InitNote, called by DetonariumBombPage for each note it makes, prints the title as given and the
 * content through ReplaceText, and a null diagram hides the illustration.
 */
namespace Vantrel.World;

/// <summary>Shows one <see cref="DetonariumNote"/>.</summary>
public sealed class DetonariumNoteController : Component
{
    public required Label titleText { get; init; }
    public required Label contentText { get; init; }
    public required DetonariumIllustration illustrationImage { get; init; }

    public void InitNote(string title, string content, DetonariumDiagram? illustration)
    {
        (titleText.Text, contentText.Text) = (title, DetonariumUI.ReplaceText(content));
        illustrationImage.Show(illustration);
    }
}
