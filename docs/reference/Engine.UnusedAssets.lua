---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Frees the assets that nothing refers to any more, with their graphics memory. The garbage collector is the judge of that, so a reference counts wherever it is held: in a component, a static field or a script. An asset whose bundle is still loaded is made anew when it is next asked for.
---@class Engine.UnusedAssets
---@field isDone boolean # (read-only) Whether the unused assets have been freed: false until the collection at the start of the next frame has run.
Engine.UnusedAssets = {}
