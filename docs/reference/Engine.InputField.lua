---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.InputField : Engine.Selectable
---@field caret integer
---@field caretColor Engine.Color
---@field characterLimit integer
---@field isEditing boolean # read-only
---@field isMultiline boolean
---@field isPassword boolean
---@field label Engine.RichLabel?
---@field onEndEdit Engine.CallbackListOfString # read-only
---@field onSubmit Engine.CallbackListOfString # read-only
---@field onValueChanged Engine.CallbackListOfString # read-only
---@field placeholder Engine.Graphic?
---@field selectedText string # read-only
---@field selectionColor Engine.Color
---@field text string
---@field GetCaretColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field GetSelectionColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field SetCaretColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number)
---@field SetColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number)
---@field SetSelection fun(self: Engine.InputField, anchor: integer, caret: integer)
Engine.InputField = {}
