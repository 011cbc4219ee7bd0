---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Named bands in the order of drawing, which count before a renderer's or a canvas's own order.
---@class Engine.SortingLayers
---@field Default string # (static read-only) The layer, "Default", of what names none.
---@field names string[] # (static read-only) From the one drawn first to the one drawn last: "Background", "Default", "UI" and "Overlay" until Define replaces them; a restart of the scripts keeps what was set.
---@field Define fun(...: string) # Replaces the layers by these, from the one drawn first; without SortingLayers.Default among them it is an error, and the layers stay as they were. A name given twice ranks by its first place.
---@field Rank fun(name: string?): integer # The place of a layer among the names, from 0; higher ranks are drawn later. Names match case included; nil, or a name that is not defined, counts as SortingLayers.Default.
Engine.SortingLayers = {}
