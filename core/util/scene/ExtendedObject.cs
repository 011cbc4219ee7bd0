namespace Core;

public static class ExtendedObject
{
    /// <summary>Destroys the object, if any, at the end of the frame; in an editor at once.</summary>
    public static void DestroyEx(this EngineObject? obj)
    {
        if (os.isEditor)
            obj?.DestroyNow();
        else
            obj?.Destroy();
    }
}
