---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Asset : Engine.EngineObject
Engine.Asset = {}
