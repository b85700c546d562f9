/*
 * Passes the arguments and Launcher.Play to CommandLine.Run, whose result becomes the exit code.
 */
using Tunnoks.Desktop;

return CommandLine.Run(args, Launcher.Play);
