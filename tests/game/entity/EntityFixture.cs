using Game.Framework;

namespace Game.Tests;

/// <summary>Resources with the sample's entity templates of the given classes, and pools to park entities in.</summary>
public abstract class EntityFixture : ResourceFixture
{
    /// <summary>Add the bodies to <see cref="ResourceFixture.Resources"/> first.</summary>
    protected void StartWith(params string[] types)
    {
        foreach (string type in types)
        {
            string shell = $"Prefabs/BaseObjs/pref_{type}.prefab";
            Resources.Template(shell, File.ReadAllText(Repository.PathOf("content/assets/" + shell)));
        }
        Start();
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
    }
}
