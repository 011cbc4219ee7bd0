---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Named bands in the order of drawing, which count before a renderer's or a canvas's own order.
---@class Engine.SortingLayers
---@field Default string # (static read-only) The layer, "Default", of what names none.
---@field names string[] # (static read-only) From the one drawn first to the one drawn last.
---@field Define fun(...: string) # Replaces the standard layers. SortingLayers.Default must be among the new ones.
---@field Rank fun(name: string?): integer # Higher ranks are drawn later. A name that is not defined counts as SortingLayers.Default.
Engine.SortingLayers = {}
