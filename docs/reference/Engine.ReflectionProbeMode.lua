---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a ReflectionProbe's picture comes from. Scripts pass these numbers.
---@enum Engine.ReflectionProbeMode
Engine.ReflectionProbeMode = {
    --- Taken once, the first time the probe is drawn with, and kept.
    Baked = 0,
    --- Taken afresh in every frame.
    Realtime = 1,
    --- ReflectionProbe.customTexture, as it is given.
    Custom = 2,
}
