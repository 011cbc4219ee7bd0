---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.UIComponent : Engine.Component
---@field rectTransform Engine.RectTransform # (read-only)
Engine.UIComponent = {}
