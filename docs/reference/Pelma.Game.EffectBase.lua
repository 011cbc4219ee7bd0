---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.EffectBase : Pelma.Game.EntityBase
---@field LifeTime number
---@field mOnPlayEndCallback (fun(obj: Pelma.Game.EffectBase))?
---@field Play fun(self: Pelma.Game.EffectBase, lifeTime: number)
---@field SetSpeed fun(self: Pelma.Game.EffectBase, speed: number)
Pelma.Game.EffectBase = {}
