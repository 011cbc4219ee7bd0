using Pelma.Game;
using Scripting;

[assembly: Bind(typeof(EntityBase), Except = ["HasRecyle", "IsUsing", "DeleteChildren"],
    ReadOnly = ["OnlyId", "Path", "BodyObject", "CachedTransform", "CachedGameObject"])]
