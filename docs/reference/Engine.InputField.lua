---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A box to type in, for as long as it is selected. It takes over a RichLabel to show its text, in which tags are plain text.
---@class Engine.InputField : Engine.Selectable
---@field caret integer # An index into the text.
---@field caretColor Engine.Color
---@field characterLimit integer # The most characters that the user may enter; 0 for any number.
---@field isEditing boolean # (read-only)
---@field isMultiline boolean # The text wraps, and Enter begins a line in place of submitting.
---@field isPassword boolean # Shows stars, and lets nothing be copied.
---@field label Engine.RichLabel?
---@field onEndEdit Engine.CallbackListOfString # (read-only) Editing ended, in whichever way.
---@field onSubmit Engine.CallbackListOfString # (read-only) Enter was pressed.
---@field onValueChanged Engine.CallbackListOfString # (read-only)
---@field placeholder Engine.Graphic? # Is enabled only while the field is empty.
---@field selectedText string # (read-only)
---@field selectionColor Engine.Color
---@field text string # Setting it puts the caret at the end. The limit binds only what the user enters.
---@field GetCaretColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field GetSelectionColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field SetCaretColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number)
---@field SetColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number) # Despite its name, this sets the selection's colour.
---@field SetSelection fun(self: Engine.InputField, anchor: integer, caret: integer)
Engine.InputField = {}
