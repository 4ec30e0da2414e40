/*
 * Hands the arguments and Launcher.Launch to CommandLine.Run, whose result becomes the exit code.
 */
using Quenvar.Desktop;

return CommandLine.Run(args, Launcher.Launch);
