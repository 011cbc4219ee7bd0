---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- An arrow key, sent to the selected object.
---@class Engine.NavigationEvent
---@field direction Engine.MoveDirection # Which arrow was pressed; Left in a new event. Codes: 0 Left, 1 Right, 2 Up, 3 Down; any other number is an error.
---@field New fun(): Engine.NavigationEvent # A new Engine.NavigationEvent of its own, with nothing set yet.
Engine.NavigationEvent = {}
