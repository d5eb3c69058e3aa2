using System.CommandLine;

namespace Pellovan.Playtest;

/// <summary>The playtest tool. Each verb shows its progress and prints one line of JSON last.</summary>
static class Program
{
    static int Main(string[] arguments) => new RootCommand("Plays, measures and photographs Pellovan.")
    {
        GameSetup.SeedOption,
        GameSetup.DataDirOption,
        PlayVerb.Command(),
        MonkeyVerb.Command(),
        BenchVerb.Command(),
        ShotsVerb.Command(),
    }.Parse(arguments).Invoke();
}
