using Varnholt.Content;
using Varnholt.Desktop;

return CommandLine.Run(
    args,
    VarnholtGame.SceneNames,
    options => MainLoop.Run(options, () => VarnholtGame.Define(options.Scene), Sprites.WindowIcon),
    Console.Error);
