using System.CommandLine;
using Taborix.Playtest.Commands;

return new RootCommand("Plays Taborix through touches and a movable clock.")
{
    RunCommand.Create(),
    TourCommand.Create(),
    SaveLoopCommand.Create(),
    SoundCommand.Create(),
}.Parse(args).Invoke();
