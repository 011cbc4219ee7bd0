---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Tweens on one timeline, which is played, looped and scrubbed as a whole. Each reads its start value when the timeline first reaches it. The sequence dies when any of their targets does.
---@class Engine.Sequence : Engine.Tween
---@field Alongside fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence # Adds a tween that starts together with the one added last (at 0 for the first), and returns the sequence; the errors are those of At.
---@field At fun(self: Engine.Sequence, seconds: number, tween: Engine.Tween): Engine.Sequence # Adds a tween at a time of the timeline in seconds, to which its own delay is added; a time below 0 counts as 0. Returns the sequence. It is an error once the sequence has taken its first step or was killed, or once it is inside another; and for a tween that has begun, was killed, loops endlessly, is in a sequence already, or is this one.
---@field New fun(target?: Engine.EngineObject?): Engine.Sequence # An empty timeline, with the ease Linear, tied to the target's life when one is given. Defaults: target = nil.
---@field Then fun(self: Engine.Sequence, tween: Engine.Tween): Engine.Sequence # Adds a tween after everything so far, and returns the sequence; the errors are those of At.
---@field ThenCall fun(self: Engine.Sequence, callback: fun()): Engine.Sequence # Calls back whenever the timeline passes this point, the end of what was added so far, going forwards; returns the sequence.
---@field ThenWait fun(self: Engine.Sequence, seconds: number): Engine.Sequence # Adds a pause of so many seconds at the end of the timeline, none for 0 or less, and returns the sequence.
Engine.Sequence = {}
