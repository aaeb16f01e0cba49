/*
 * Parses the command line, runs the verb it names and returns the exit code.
 */
using System.CommandLine;
using Pommo.Playtest.Verbs;

var root = new RootCommand("Plays Pommo without a window, by touches alone.")
{
    TourVerb.Create(),
    MonkeyVerb.Create(),
    CrashVerb.Create(),
    StageVerb.Create(),
    CampaignVerb.Create(),
    BalanceVerb.Create(),
};
return root.Parse(args).Invoke();
