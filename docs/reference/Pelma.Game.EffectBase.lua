---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An entity whose body is a visual effect, played for a lifetime at an adjustable speed. Its end does not hand it back: whoever played it calls EffectBase.DeleteSelf. Main thread only.
---@class Pelma.Game.EffectBase : Pelma.Game.EntityBase
---@field LifeTime number # Seconds of play at speed 1; 0 or below: it does not end by itself.
---@field mOnPlayEndCallback (fun(obj: Pelma.Game.EffectBase))? # Told once, when the lifetime has run out.
---@field Play fun(self: Pelma.Game.EffectBase, lifeTime: number) # Plays the effect for lifeTime seconds of scaled time, at its speed factor, and then reports its end; 0 or less plays until stopped.
---@field SetSpeed fun(self: Pelma.Game.EffectBase, speed: number) # Without a body it is only kept, for the next one.
Pelma.Game.EffectBase = {}
