---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The kind of network the device would use; it says nothing of whether a server answers.
---@enum Engine.Reachability
Engine.Reachability = {
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
