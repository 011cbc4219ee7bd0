---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A component that the cameras draw while it is running.
---@class Engine.Renderer : Engine.Component
---@field bounds Engine.Bounds # (read-only) The box round it in world space, which the cameras test to skip what lies out of view.
---@field material Engine.Material? # The first material, which on first use is replaced by a copy that is this renderer's alone, named with " (Instance)" after it; nil while there is none. Setting it sets the shared material.
---@field materials (Engine.Material?)[] # As Renderer.material, for all of them: reading makes each one this renderer's own copy, and setting sets the shared materials. The array is a copy.
---@field properties Engine.PropertySet # (read-only) Values that win over its materials', for this renderer only; empty at first, and always the same set.
---@field sharedMaterial Engine.Material? # The first material as it is: a change to it shows wherever it is used. Nil unless set; a part without a material, or with a destroyed one, draws in magenta, or for sprites, particles and trails in the default sprite material.
---@field sharedMaterials (Engine.Material?)[] # One for each part that it draws, a single nil unless set; setting an empty list draws nothing. The array is a copy, so changing it changes nothing until it is set.
---@field sortingLayer string # The name of one of the SortingLayers, "Default" unless set; a name that is not defined is kept, and draws as "Default". Nil is an error.
---@field sortingOrder integer # Within a sorting layer, lower orders are drawn first; 0 unless set, and any integer is kept.
Engine.Renderer = {}
