/*
 * Discovers the verbs and runs the one whose name and argument count both fit, returning its exit
 * code. A failure of the listed kinds prints its message and gives 1; a call that fits no verb
 * prints the usage and gives 2, or 0 if help was asked for.
 */
using Vantrel.Desktop;
using Vantrel.Workshop;

const int UsageCode = 2;

var verbs = Discovery.All<Verb>().OrderBy(verb => verb.Name).ToList();
if (args is [var name, .. var arguments] && verbs.Find(verb => verb.Name == name) is { } chosen && chosen.Takes(arguments.Length))
{
    try
    {
        return chosen.Run(arguments);
    }
    catch (Exception error) when (error is StartupException or AssetException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}

bool wantsHelp = args is [] or ["help" or "--help" or "-h"];
var output = wantsHelp ? Console.Out : Console.Error;
output.WriteLine("Usage: ./workshop.sh VERB");
foreach (var verb in verbs) output.WriteLine($"  {verb.Usage,-20} {verb.Summary}");
return wantsHelp ? 0 : UsageCode;
