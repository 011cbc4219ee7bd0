---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.EntityBase : Engine.Component
---@field BodyObject Engine.SceneObject? # read-only
---@field CachedGameObject Engine.SceneObject? # read-only
---@field CachedTransform Engine.Transform? # read-only
---@field EntityBaseTAG string # static read-only
---@field OnLoadBodyCallback (fun(arg1: string?, arg2: Engine.SceneObject?))?
---@field OnlyId integer # read-only
---@field Path string? # read-only
---@field AddSoundEvent fun(self: Pelma.Game.EntityBase, instance: Engine.SoundInstance): boolean
---@field ClearSoundEvents fun(self: Pelma.Game.EntityBase)
---@field Create fun(typeName: string): Pelma.Game.EntityBase?
---@field DeleteSelf fun(self: Pelma.Game.EntityBase)
---@field FindBone fun(self: Pelma.Game.EntityBase, boneName: string): Engine.Transform?
---@field LoadBody fun(self: Pelma.Game.EntityBase, path: string)
---@field LoadBodyAsync fun(self: Pelma.Game.EntityBase, path: string, prority?: integer)
---@field OnSoundEventUpdate fun(self: Pelma.Game.EntityBase)
---@field RemoveMainBody fun(self: Pelma.Game.EntityBase, needRecycle?: boolean)
---@field RemoveSoundEvent fun(self: Pelma.Game.EntityBase, handle: string): boolean
---@field RevertChildToBody fun(self: Pelma.Game.EntityBase, child: Engine.Transform)
---@field SetMaskLayer fun(self: Pelma.Game.EntityBase, layer: integer)
---@field ToChangeMainBody fun(self: Pelma.Game.EntityBase, path: string?, bodyObject: Engine.SceneObject?)
Pelma.Game.EntityBase = {}
