/*
 * Forwards a message to the engine's info log, named in full because plain Log means this method
 * here.
 */
namespace Kestrow.Moldara.Experimental;

public static class EditorOnlyDebugger
{
    public static void Log(string logMsg) => Varnholt.Engine.Log.Info(logMsg);
}
