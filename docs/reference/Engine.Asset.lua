---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Data that scene objects share: a texture, a mesh, a sound.
---@class Engine.Asset : Engine.EngineObject
Engine.Asset = {}
