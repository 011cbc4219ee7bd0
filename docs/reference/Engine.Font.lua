---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A typeface for labels. Characters that it lacks come from the system's font.
---@class Engine.Font : Engine.Asset
---@field default Engine.Font # (static read-only) The system's font alone.
Engine.Font = {}
