---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An entity whose body is a visual effect, played for a lifetime at an adjustable speed. Its end does not hand it back: whoever played it calls EffectBase.DeleteSelf. Main thread only.
---@class Pelma.Game.EffectBase : Pelma.Game.EntityBase
---@field LifeTime number # Seconds of play at speed 1, counted from the last Play; 0 or below: it does not end by itself. -1 unless set, and again once handed back. Set directly, it moves the end of the running count from the next frame on.
---@field mOnPlayEndCallback (fun(obj: Pelma.Game.EffectBase))? # Told once, with the effect, when the lifetime has run out while it has a body; nil unless set, and dropped when the effect is handed back.
---@field Play fun(self: Pelma.Game.EffectBase, lifeTime: number) # Starts the count of the effect's lifetime: once lifeTime seconds of scaled time, times the speed factor, have passed, it reports its end to mOnPlayEndCallback; 0 or less never ends. It neither starts nor stops the body's particles and animators, which play from when the body is put in place. A second call starts the count again, also after an end, which is then told again.
---@field SetSpeed fun(self: Pelma.Game.EffectBase, speed: number) # Sets the speed factor, 1 unless set, of the body's animators, of its particle systems, times their own speeds, and of the lifetime's count. Without a body it is only kept, for the next one. The count takes the new speed for the whole time since Play, not only for what follows; at 0 or less the lifetime never runs out.
Pelma.Game.EffectBase = {}
