---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The kind of network the device would use; it says nothing of whether a server answers.
---@enum Engine.Reachability
Engine.Reachability = {
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
