---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The player's ears, where its object is. Of those that run, the one enabled last counts, and when it stops the one before it; without any, the main camera listens, and without that, the world's origin.
---@class Engine.AudioListener : Engine.Component
Engine.AudioListener = {}
