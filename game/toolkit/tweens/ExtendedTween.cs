using Scripting;

/// <summary>What scripts may call on any tween.</summary>
public static class ExtendedTween
{
    /// <summary>
    /// Calls the function once when the tween completes, in place of any earlier completion callback, and then lets
    /// go of it; nil only drops the earlier callback. A tween killed before it completes never calls it, and lets go
    /// of it then.
    /// </summary>
    public static void OnCompleteEx(this Tween tween, LuaFunction? luaFunction)
    {
        (tween.Completed?.Target as OneShot)?.Release();
        var holder = new OneShot(tween, luaFunction);
        tween.Completed = holder.Run;
        tween.Killed += holder.Release;
    }

    private sealed class OneShot(Tween tween, LuaFunction? function)
    {
        private LuaFunction? _function = function;

        public void Run()
        {
            LuaFunction? function = _function;
            _function = null;
            // Cleared first, so that the function may hang another on the same tween.
            if (tween.Completed == Run)
                tween.Completed = null;
            if (function is null)
                return;
            try
            {
                Game.Lua.LuaLooper.CallGuarded(function);
            }
            finally
            {
                function.Dispose();
            }
        }

        public void Release()
        {
            _function?.Dispose();
            _function = null;
        }
    }
}
