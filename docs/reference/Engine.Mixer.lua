---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Adds up everything that sounds. An output device pulls the result from its own thread; without one, sounds run their course unheard, by the frame clock.
---@class Engine.Mixer
---@field volume number # (static) The volume of everything together, from 0 (silent) to 1 (as mixed), 1 by default; a value above 1 is kept as 1, and one below 0, or NaN, as 0.
Engine.Mixer = {}
