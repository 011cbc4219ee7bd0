---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A list of objects that a template hands to its script.
---@class CacheArray : Engine.Component
---@field ArrayList (Engine.EngineObject?)[]? # The objects and assets that the template lists, for the scripts to read by index: a copy counted from 1, in which a missing or destroyed entry reads as nil. Nil when the template lists none; setting it replaces the list.
CacheArray = {}
