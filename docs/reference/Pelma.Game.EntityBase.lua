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
---@field OnLoadBodyCallback (fun(arg1: string?, arg2: Engine.SceneObject?))? # Told each time a body is put in place, with its path and the body; the body is nil after a failed load. Nil unless set, and dropped when the entity is handed back.
---@field OnlyId integer # (read-only) Different for each use; -1 while the entity is parked.
---@field Path string? # (read-only) The body's path under assets/, lower-cased when the body came through LoadBodyAsync; nil without a body.
---@field AddSoundEvent fun(self: Pelma.Game.EntityBase, instance: Engine.SoundInstance): boolean # Has the sound follow the entity. False when it does already.
---@field ClearSoundEvents fun(self: Pelma.Game.EntityBase) # Forgets every sound that follows the entity; the sounds play on where they are.
---@field Create fun(typeName: string): Pelma.Game.EntityBase? # A parked entity of that class, such as "EffectBase" or "SpaceShip", or a copy of the template "Prefabs/BaseObjs/pref_NAME.prefab" under assets/. Nil when the template has no such component; a template that cannot be loaded is an error.
---@field DeleteSelf fun(self: Pelma.Game.EntityBase) # Hands the entity and its body back and destroys what was attached. A second call does nothing.
---@field FindBone fun(self: Pelma.Game.EntityBase, boneName: string): Engine.Transform? # The direct child of the body of that name, or the object at names joined by "/" down from the body, active or not, names matched exactly; the empty name is the body itself. Nil when there is none, or no body.
---@field LoadBody fun(self: Pelma.Game.EntityBase, path: string) # Puts the body of that path under assets/ in place now: a parked one of the pool, or else a copy of the template loaded at once; OnLoadBodyCallback hears of it. A template that cannot be loaded leaves no body, with an error line. On an entity that was handed back it does nothing, leaving the parked bodies to others.
---@field LoadBodyAsync fun(self: Pelma.Game.EntityBase, path: string, prority?: integer) # Puts the body of that path under assets/, such as "Prefabs/Meteorite/Asteroid_07.prefab", in place without waiting: a parked one of the pool at once, or else a copy of the template once it has loaded, higher priorities first; OnLoadBodyCallback hears of it, with a nil body when the template cannot be loaded, which also leaves the entity without a body and gives an error line. With the current path, the body is replaced by a copy of itself. A load that ends after the entity was handed back puts nothing in place, and a call on a handed-back entity does nothing, leaving the parked bodies to others. Defaults: prority = 0.
---@field OnSoundEventUpdate fun(self: Pelma.Game.EntityBase) # Puts the sounds where the entity is. Runs every frame by itself.
---@field RemoveMainBody fun(self: Pelma.Game.EntityBase, needRecycle?: boolean) # Parks the body in the pool under its path, or with needRecycle off destroys it and gives back its use; a full pool destroys it too. One without a path is only forgotten, left where it is. Defaults: needRecycle = true.
---@field RemoveSoundEvent fun(self: Pelma.Game.EntityBase, handle: string): boolean # Stops the sound following the entity, by the decimal text of its handle; it plays on where it is. Always true.
---@field RevertChildToBody fun(self: Pelma.Game.EntityBase, child: Engine.Transform) # Puts the child back under the body, at its local origin; nothing without a body.
---@field SetMaskLayer fun(self: Pelma.Game.EntityBase, layer: integer) # Puts the entity and everything under it, the inactive objects too, on the layer, from 0 to 31 (5 is the UI's); another number is an error.
---@field ToChangeMainBody fun(self: Pelma.Game.EntityBase, path: string?, bodyObject: Engine.SceneObject?) # Parks the present body and puts this one, with path as its path under assets/, in its place under the entity, active and keeping its local pose; OnLoadBodyCallback hears of it. A nil body leaves the entity without one.
Pelma.Game.EntityBase = {}
