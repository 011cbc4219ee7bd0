---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The kind of network the device would use; it says nothing of whether a server answers.
---@enum Engine.Reachability
Engine.Reachability = {
    --- No network at all.
    None = 0,
    --- A mobile carrier's data network.
    Carrier = 1,
    --- A local network, such as Wi-Fi or a cable.
    LocalNetwork = 2,
}
