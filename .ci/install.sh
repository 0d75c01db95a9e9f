# What the window checks need on Debian or Ubuntu, beyond the .NET SDK and npm.

readonly packages=(
  xvfb xdotool imagemagick x11-utils                          # a display, a hand and a camera
  tesseract-ocr tesseract-ocr-eng                             # to read what the system draws
  libgl1 libgl1-mesa-dri libglx-mesa0                         # OpenGL without a graphics card
  libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1   # what SDL loads on X11
)

install_missing_packages() {
  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}
