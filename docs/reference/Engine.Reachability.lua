---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.Reachability
Engine.Reachability = {
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
