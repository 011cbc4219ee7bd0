---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How a sound stops: fading out, or at once.
---@enum Engine.StopMode
Engine.StopMode = {
    --- Over the time that its event gives.
    FadeOut = 0,
    --- At once.
    Immediate = 1,
}
