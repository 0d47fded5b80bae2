/*
 * Hands the arguments and MainLoop.Run to CommandLine, whose result becomes the exit code.
 */
using Varnholt.Content;
using Varnholt.Desktop;

return CommandLine.Run(args, VarnholtGame.SceneNames, MainLoop.Run, Console.Error);
