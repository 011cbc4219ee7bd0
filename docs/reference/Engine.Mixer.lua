---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Adds up everything that sounds. An output device pulls the result from its own thread; without one, sounds run their course unheard, by the frame clock.
---@class Engine.Mixer
---@field volume number # (static) Of everything together, from 0 to 1.
Engine.Mixer = {}
