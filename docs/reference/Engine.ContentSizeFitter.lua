---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ContentSizeFitter : Engine.UIComponent
---@field horizontalFit Engine.FitMode
---@field verticalFit Engine.FitMode
Engine.ContentSizeFitter = {}
