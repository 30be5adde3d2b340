/*
 * Gathers the subcommands under one root, runs the one that the arguments name and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Taborix.Playtest.Commands;

return new RootCommand("Plays Taborix through touches and a movable clock.")
{
    RunCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    CampaignCommand.Create(),
    BenchCommand.Create(),
    FirstsCommand.Create(),
    StartUpCommand.Create(),
    SaveLoopCommand.Create(),
    ModelCommand.Create(),
    SoundCommand.Create(),
}.Parse(args).Invoke();
