using Game.Lua;
using Scripting;

[assembly: CamelCase("Engine")]

[assembly: Bind(typeof(EngineObject), "Id", "Name", "AwaitsDestruction", "Destroy", "DestroyNow")]
[assembly: Extend(typeof(Existence), "Exists")]

[assembly: Bind(typeof(SceneObject), Except = ["GetComponent/1"])]
[assembly: Extend(typeof(ComponentLookup))]
[assembly: Bind(typeof(Component), "SceneObject", "Transform", "Enabled", "IsRunning", NoNew = true)]
[assembly: Bind(typeof(Transform), Except = ["WorldVersion", "LocalToWorld", "WorldToLocal"])]
[assembly: Bind(typeof(Scene), "Name", "Roots", "Find", "FindWithTag")]
[assembly: Bind(typeof(Asset))]
[assembly: Bind(typeof(IOperation))]
