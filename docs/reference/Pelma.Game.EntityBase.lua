---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- A pooled entity of the space scenes: an otherwise empty object that carries one exchangeable child, its body. Entity and body go to CachePoolMgr when handed back. Main thread only.
---@class Pelma.Game.EntityBase : Engine.Component
---@field BodyObject Engine.SceneObject? # (read-only) The body, the one exchangeable child; nil without one.
---@field CachedGameObject Engine.SceneObject? # (read-only) Its own object, kept for the scripts; without it the entity's sounds are not moved along.
---@field CachedTransform Engine.Transform? # (read-only) Its own transform, kept for the scripts.
---@field EntityBaseTAG string # (static read-only) The type name, "EntityBase", of a plain entity: Create takes it, and a parked entity is named so.
---@field OnLoadBodyCallback (fun(arg1: string?, arg2: Engine.SceneObject?))? # Told each time a body is put in place; the body is nil after a failed load.
---@field OnlyId integer # (read-only) Different for each use; -1 while the entity is parked.
---@field Path string? # (read-only) The asset path of the body.
---@field AddSoundEvent fun(self: Pelma.Game.EntityBase, instance: Engine.SoundInstance): boolean # Has the sound follow the entity. False when it does already.
---@field ClearSoundEvents fun(self: Pelma.Game.EntityBase) # Forgets every sound that follows the entity; the sounds play on where they are.
---@field Create fun(typeName: string): Pelma.Game.EntityBase? # A parked entity of that class, or a copy of the template "Prefabs/BaseObjs/pref_NAME.prefab". Nil when the template has no such component.
---@field DeleteSelf fun(self: Pelma.Game.EntityBase) # Hands the entity and its body back and destroys what was attached. A second call does nothing.
---@field FindBone fun(self: Pelma.Game.EntityBase, boneName: string): Engine.Transform? # By a name, or names joined by "/", under the body.
---@field LoadBody fun(self: Pelma.Game.EntityBase, path: string) # Puts the body of that asset path in place now: a parked one of the pool, or else a copy of the template loaded at once. A template that cannot be loaded leaves no body.
---@field LoadBodyAsync fun(self: Pelma.Game.EntityBase, path: string, prority?: integer) # Puts the body of that asset path in place without waiting: a parked one of the pool at once, or else a copy of the template once it has loaded, higher priorities first; OnLoadBodyCallback hears of it. With the current path, the body is replaced by a copy of itself. Defaults: prority = 0.
---@field OnSoundEventUpdate fun(self: Pelma.Game.EntityBase) # Puts the sounds where the entity is. Runs every frame by itself.
---@field RemoveMainBody fun(self: Pelma.Game.EntityBase, needRecycle?: boolean) # Parks or destroys the body. One without a path is only forgotten. Defaults: needRecycle = true.
---@field RemoveSoundEvent fun(self: Pelma.Game.EntityBase, handle: string): boolean # Stops the sound following the entity, by the decimal text of its handle; it plays on where it is. Always true.
---@field RevertChildToBody fun(self: Pelma.Game.EntityBase, child: Engine.Transform) # Puts the child back under the body, at its local origin; nothing without a body.
---@field SetMaskLayer fun(self: Pelma.Game.EntityBase, layer: integer) # Puts the entity and everything under it on the layer.
---@field ToChangeMainBody fun(self: Pelma.Game.EntityBase, path: string?, bodyObject: Engine.SceneObject?) # Parks the present body and puts this one in its place, keeping its local pose.
Pelma.Game.EntityBase = {}
