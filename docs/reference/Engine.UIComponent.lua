---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A component that lives in a rectangle.
---@class Engine.UIComponent : Engine.Component
---@field rectTransform Engine.RectTransform # (read-only) Its object's rectangle.
Engine.UIComponent = {}
