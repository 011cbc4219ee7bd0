---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Where a ReflectionProbe's picture comes from. Scripts pass these numbers.
---@enum Engine.ReflectionProbeMode
Engine.ReflectionProbeMode = {
    Baked = 0,
    Realtime = 1,
    Custom = 2,
}
