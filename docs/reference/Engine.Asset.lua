---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Data that scene objects share: a texture, a mesh, a sound.
---@class Engine.Asset : Engine.EngineObject
Engine.Asset = {}
