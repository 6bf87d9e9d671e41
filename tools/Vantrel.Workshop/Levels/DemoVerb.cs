/*
 * Hands the demo's definition to the desktop host and returns the host's result.
 */
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Workshop;

public sealed class DemoVerb() : Verb("demo", "open the demo mode, with a throw-away save")
{
    public override int Run(string[] arguments) => DesktopHost.Play(Demo.Definition, new());
}
