---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- An arrow key, sent to the selected object.
---@class Engine.NavigationEvent
---@field direction Engine.MoveDirection # Which arrow was pressed; Left in a new event.
---@field New fun(): Engine.NavigationEvent # A new Engine.NavigationEvent of its own, with nothing set yet.
Engine.NavigationEvent = {}
