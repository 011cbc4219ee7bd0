---@meta
-- Generated from the bindings. Do not edit.

---@class CacheArray : Engine.Component
---@field ArrayList (Engine.EngineObject?)[]?
CacheArray = {}
