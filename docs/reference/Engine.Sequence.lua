---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Tweens on one timeline, which is played, looped and scrubbed as a whole. Each reads its start value when the timeline first reaches it. The sequence dies when any of their targets does.
---@class Engine.Sequence : Engine.Tween
---@field Alongside fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence # Adds a tween that starts together with the one added last.
---@field At fun(self: Engine.Sequence, seconds: number, tween: Engine.Tween): Engine.Sequence # Adds a tween at a time of the timeline, to which its own delay is added.
---@field New fun(target?: Engine.EngineObject?): Engine.Sequence # An empty timeline, with the ease Linear, tied to the target's life when one is given. Defaults: target = nil.
---@field Then fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence # Adds a tween after everything so far.
---@field ThenCall fun(self: Engine.Sequence, callback: fun()): Engine.Sequence # Calls back whenever the timeline passes this point going forwards.
---@field ThenWait fun(self: Engine.Sequence, seconds: number): Engine.Sequence # Adds a pause of so many seconds at the end of the timeline.
Engine.Sequence = {}
