---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Measures rectangles, and runs the groups and fitters of those that changed before each picture.
---@class Engine.Layout
---@field RebuildDirty fun() # Lays out now whatever is waiting for it, so that sizes can be read within the same frame; objects inactive in the scene wait until they are active again. Sizes that depend on each other in a circle settle no further than eight rounds, and go on in the next frame.
Engine.Layout = {}
