---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The player's ears. The one enabled last counts; without any, the main camera listens.
---@class Engine.AudioListener : Engine.Component
Engine.AudioListener = {}
