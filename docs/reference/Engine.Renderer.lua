---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A component that the cameras draw while it is running.
---@class Engine.Renderer : Engine.Component
---@field bounds Engine.Bounds # (read-only) The box round it in world space.
---@field material Engine.Material? # The first material, which on first use is replaced by a copy that is this renderer's alone.
---@field materials (Engine.Material?)[] # As Renderer.material, for all of them. The array is a copy.
---@field properties Engine.PropertySet # (read-only) Values that win over its materials', for this renderer only.
---@field sharedMaterial Engine.Material? # The first material as it is: a change to it shows wherever it is used.
---@field sharedMaterials (Engine.Material?)[] # One for each part that it draws. The array is a copy.
---@field sortingLayer string # The name of one of the SortingLayers.
---@field sortingOrder integer # Within a sorting layer, lower orders are drawn first.
Engine.Renderer = {}
